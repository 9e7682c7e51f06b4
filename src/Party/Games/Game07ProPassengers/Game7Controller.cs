using Party.Games.Framework;

namespace Party.Games.Game07ProPassengers;

/// <summary>The older car game: each passenger belongs in the seat of its colour. It has no end; the child just leaves.</summary>
public sealed class Game7Controller : StandAloneGameController
{
    private const float StartDelay = 1;

    /// <summary>No timer drives it: it shows from a passenger's return until the next one is picked up.</summary>
    public required SceneNode hintObj;
    public List<Passenger> animals = [];

    protected override bool FadesBackButton => false;

    public void StartHint() => hintObj.Active = true;

    public void StopHint() => hintObj.Active = false;

    /// <summary>Those who are seated stay off: nothing would follow a press on one to switch the others on again.</summary>
    public void ColliderItems(bool on)
    {
        foreach (var mover in animals.Where(animal => animal.Node.Active).Select(animal => animal.Mover))
        {
            mover.ColliderEnable(on && !mover.Drag.right);
        }
    }

    public void PlayFinal() => ShowFinalPopup();

    protected override Task Begin() => ShowCurtainThenWait(StartDelay);
}
