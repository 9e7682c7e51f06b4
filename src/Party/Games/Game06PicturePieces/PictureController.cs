using OrrimUtils.CustomListExtension;
using Party.Games.Framework;
using Party.Shell.Animations;

namespace Game6;

/// <summary>One picture: it glides in, shows itself whole, scatters its pieces, and waits for them to be put back.</summary>
public sealed class PictureController : Component
{
    private const float MoveSeconds = 1;

    /// <summary>A piece flies in from this many times as far from the middle as its place is.</summary>
    private const float FarOut = 10;
    private const float AtOrigin = 1e-5f;

    public Sound? puzzleShuffleInAudio, puzzleShuffleOutAudio;
    public AnimationUnit? endAnimation;

    /// <summary>The pieces that are not placed yet.</summary>
    public List<DragConditionBase> items = [];

    /// <summary>The waiting places. The condition of each says which pieces may wait there.</summary>
    public List<DragConditionBase> itemSpawnPoints = [];
    public float delayBetweenActions = 0.25f;

    private readonly IdleClock _idle = new();
    private Vec _originalPosition;
    private Vec _originalRotation;

    public event Action? PiecePlaced;

    public event Action? CameAlive;

    public async Task StartPicture()
    {
        Node.Active = true;
        (_originalPosition, _originalRotation) = (Node.Position, Node.Angles);
        items.ForEach(piece => piece.Node.Active = false);
        AllowDrags(false);

        await Glide(Vec.Zero, Vec.Zero);
        await Wait.Seconds(delayBetweenActions);

        puzzleShuffleInAudio.PlaySound();
        await Wait.All(items.Select(piece => FlyIn(piece.Node)));
        await Wait.Seconds(delayBetweenActions);

        itemSpawnPoints.Shuffle();
        puzzleShuffleOutAudio.PlaySound();
        await Wait.All(items.Select(FlyToWaitingPlace));
        if (IsRunning) AllowDrags(true);
    }

    /// <summary>Leaves by the side opposite to the one it came from.</summary>
    public async Task HidePicture()
    {
        await Glide(-_originalPosition, -_originalRotation);
        Node.Active = false;
    }

    public Task PlayEndAnimation()
    {
        CameAlive?.Invoke();
        return endAnimation?.GetAnimation() ?? Task.CompletedTask;
    }

    /// <returns>Whether the picture is still in progress.</returns>
    public bool RemoveCurrentObject(SceneNode item)
    {
        _idle.Reset();
        if (items.RemoveAll(piece => piece.Node == item) == 0) return true;

        PiecePlaced?.Invoke();
        return items.Count > 0;
    }

    protected override void OnFirstFrame() => _idle.Reset();

    protected override void OnFrame()
    {
        if (!_idle.IsHintDue() || items.Count == 0) return;

        var piece = Dice.Pick(items);
        if (piece.FindTarget() is { } slot) HintController.ShowHint(piece.Node, slot.Node);
    }

    private static Tween FlyIn(SceneNode piece)
    {
        var place = piece.Position;
        piece.Position = place.Length < AtOrigin ? (-FarOut, Dice.Range(-FarOut, FarOut + 1)) : place * FarOut;
        piece.Active = true;
        return piece.MoveTo(place, MoveSeconds);
    }

    private Tween? FlyToWaitingPlace(DragConditionBase piece) => itemSpawnPoints.Find(piece.CheckCondition) is { } place
        ? piece.Node.MoveTo(place.Node.Position with { Z = piece.Node.Position.Z }, MoveSeconds)
        : null;

    private Wait Glide(Vec position, Vec rotation) =>
        Wait.All(Node.MoveTo(position, MoveSeconds), Node.TurnTo(rotation, MoveSeconds));

    private void AllowDrags(bool on) => items.ForEach(piece => piece.Node.Require<DragAndDropSystem>().active = on);
}
