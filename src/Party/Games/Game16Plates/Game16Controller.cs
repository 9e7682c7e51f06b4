using Party.Games.Framework;
using Party.Games.Game16Plates;
using static GameHelper.GameHelper;

namespace Game16;

/// <summary>Big and little plates: the animals come one at a time, and each wants the plate of its own size.</summary>
public sealed class Game16Controller : CountdownHintGameController
{
    private const float StartDelay = 2;
    private const float HiddenY = -10.5f, RiseSeconds = 0.7f;
    private const float GoneY = -15, LeaveSeconds = 1, OutSoundDelay = 0.5f;
    private const float PlateGrowSeconds = 0.5f, PlateShrinkSeconds = 1;

    /// <summary>Those still to be served, switched off. An animal's first child takes its plate.</summary>
    public required List<SceneNode> _animals;

    /// <summary>Each animal's complaint.</summary>
    public required List<Sound> _animalsWrong;
    public required SceneNode _bigPlate, _littlePlate;

    /// <summary>The big plate's spot, then the little one's.</summary>
    public required SceneNode[] slots;
    public Sound? _appear, _right, _wrong, _out;

    private int _indexAnimal;

    /// <summary>The animal at the table has not been served yet.</summary>
    private bool _check = true;

    public event Action? AllServed;

    private SceneNode Animal => _animals[_indexAnimal];

    private ClickCharacterController Tickle => Animal.Require<ClickCharacterController>();

    private SceneNode[] Plates => [_bigPlate, _littlePlate];

    public SceneNode GetAnimalPos() => Animal.Children[0];

    /// <summary>The plate that the animal wants.</summary>
    public SceneNode CheckTypeSize() =>
        GetAnimalPos().Require<SizeDragCondition>().sizeType == SizeType.Little ? _littlePlate : _bigPlate;

    public Vec GetOrigPos(SceneNode plate) => slots[plate == _bigPlate ? 0 : 1].Position.Flat;

    public void ColliderPlats(bool on) => Array.ForEach(Plates, plate => SetColliderEnabled(plate, on));

    /// <summary>Shrinks away the other plate.</summary>
    public void TurnOffPlate(SceneNode plate)
    {
        Log.Info("Turn Off Plate");
        var other = plate == _bigPlate ? _littlePlate : _bigPlate;
        other.KillTweens();
        other.ScaleTo(0, PlateShrinkSeconds);
    }

    public void RightAnimation()
    {
        if (!_check) return;

        _check = false;
        ColliderPlats(false);
        SetColliderEnabled(GetAnimalPos(), false);
        _right.PlaySound();
        if (_animals.Count == 1) AllServed?.Invoke();
        Perform("right").WhenDone(() => Run(SeeAnimalOff));
        RunStepped(async () =>
        {
            await Wait.Seconds(OutSoundDelay);
            _out.PlaySound();
        });
    }

    public void WrongAnimation()
    {
        Log.Info("WrongAnimation");
        _wrong.PlaySound();
        _animalsWrong[_indexAnimal].PlaySound();
        Perform("wrong").WhenDone(StartHint).WhenDone(Tickle.Idle);
    }

    public void MoveNextAnimal()
    {
        if (_animals.Count > 0)
        {
            // The last of the list is never drawn while there are others: it is the guest of honour.
            _indexAnimal = Dice.Range(0, _animals.Count - 1);
            Run(ShowNextAnimal);
            return;
        }

        StopHint();
        ColliderPlats(false);
        ShowFinalPopup();
    }

    protected override async Task Begin()
    {
        await ShowCurtainThenWait(StartDelay);
        MoveNextAnimal();
    }

    protected override void ShowHint() => HintController.ShowHint(CheckTypeSize(), GetAnimalPos());

    /// <summary>Plays a clip that a tap must not interrupt.</summary>
    private ClipPlay Perform(string clipName)
    {
        Tickle.click = true;
        return Animal.Require<Rig>().Play(clipName);
    }

    private async Task ShowNextAnimal()
    {
        _appear.PlaySound();
        var seat = Animal.Position;
        (Animal.Position, Animal.Active) = (seat with { Y = HiddenY }, true);
        _ = Animal.MoveYTo(seat.Y, RiseSeconds).With(Ease.OutBack);
        await Perform("appear");

        Tickle.Idle();
        StartHint();
        ColliderPlats(true);
        LayPlate(_bigPlate);
        await Wait.Seconds(PlateGrowSeconds);

        // A quick child may have served the big plate already.
        if (_check) LayPlate(_littlePlate);
    }

    private void LayPlate(SceneNode plate)
    {
        var drag = plate.Require<DragAndDropController>();
        (drag.right, drag.originalPosition) = (false, GetOrigPos(plate));
        (plate.Position, plate.Active) = (drag.originalPosition, true);
        _appear.PlaySound();
        plate.KillTweens();
        plate.ScaleTo(MovementItem16.Size, PlateGrowSeconds);
    }

    private async Task SeeAnimalOff()
    {
        await Animal.MoveYTo(GoneY, LeaveSeconds);
        (Animal.Active, _check) = (false, true);
        _animals.RemoveAt(_indexAnimal);
        _animalsWrong.RemoveAt(_indexAnimal);
        MoveNextAnimal();
    }
}
