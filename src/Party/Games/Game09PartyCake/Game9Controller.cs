/*
 * Drives the game through the stages of Step. Intro takes the cake apart, awaiting each part in
 * turn, and from then on RemoveCurrentObject moves the game forward: the middle tier leads to the
 * small one, and the small one to the creams, which the base class handles. _stage decides what
 * RemoveCurrentObject accepts, and _cakeOut which tier OnFrame hints at. EndGameHandler lights the
 * candles and hands over to the base class after a pause.
 */
using Party.Games.Framework;
using Party.Shell.Animations;

namespace Game9;

/// <summary>Party cake: the cake comes apart, and the child stacks its tiers, decorates it and sees the candles lit.</summary>
public sealed class Game9Controller : GameWithItemSpawnController
{
    private const float KindleSeconds = 0.2f;
    private const float FlickerAngle = 5, FlickerSeconds = 0.4f;
    private const float DipHeight = 0.8f, DipSeconds = 1.2f;
    private const float PopupDelay = 2;

    public float delayBetweenActions = 0.5f;
    public required AnimationUnit hideItemsAnimation;
    public required CakeController cakeController;
    public required List<SceneNode> fires;

    private readonly IdleClock _idle = new();
    private Step _stage;

    /// <summary>The tier that waits to be put back, if any.</summary>
    private CakeEntity? _cakeOut;

    public event Action? CandlesBlownOut;

    public event Action? FinaleStarted;

    private enum Step
    {
        Intro,
        MiddleCake,
        SmallCake,
        Creams,
    }

    public override void RemoveCurrentObject(SceneNode item)
    {
        _idle.Reset();
        switch (_stage)
        {
            // Only the tier that is asked for counts; any other item at this stage does no more
            // than reset the idle clock.
            case Step.MiddleCake when item == cakeController.cakeMiddle.CakeTransform:
                Run(AskForSmallCake);
                break;
            case Step.SmallCake when item == cakeController.cakeSmall.CakeTransform:
                StartCreams();
                break;
            case Step.Creams:
                base.RemoveCurrentObject(item);
                // Set after the base call, so the first cream is still handled with the false that
                // the scene set.
                itemSpawnController.repeatShuffleSpawnPoints = true;
                break;
        }
    }

    public override void EndGameHandler() => Run(async () =>
    {
        PlayEndGameSound();
        fires.ForEach(Kindle);
        FinaleStarted?.Invoke();
        await Wait.Seconds(PopupDelay);
        base.EndGameHandler();
    });

    protected override void OnFirstFrame() => Run(Intro);

    protected override void OnFrame()
    {
        // Reset on each frame while no tier waits, so the idle time before a hint counts only from
        // when one is out.
        if (_cakeOut is null) _idle.Reset();
        else if (_idle.IsHintDue() && _cakeOut.CakeNumberDragCondition.FindTarget() is { } slot)
        {
            HintController.ShowHint(_cakeOut.CakeTransform, slot.Node);
        }
    }

    protected override void OnDisabled() => Tween.KillAll();

    private static void Kindle(SceneNode flame)
    {
        // Read before the scale is zeroed, as the flame has to grow back to it.
        var scale = flame.LocalScale;
        (flame.Active, flame.LocalScale) = (true, Vec.Zero);
        Tween.Sequence(flame)
            .Then(flame.ScaleTo(scale, KindleSeconds))
            .Then(flame.TurnTo(FlickerAngle, KindleSeconds))
            .WhenDone(() => FireAnim(flame));
    }

    private static void FireAnim(SceneNode flame)
    {
        // Kindle leaves the flame at angle 5, so the yoyo swings evenly between 5 and -5.
        flame.TurnTo(-FlickerAngle, FlickerSeconds).Forever(LoopMode.Yoyo);
        flame.ScaleTo((1, DipHeight), DipSeconds).Forever(LoopMode.Yoyo);
    }

    private async Task Intro()
    {
        await Wait.Seconds(2 * delayBetweenActions);
        await hideItemsAnimation.GetAnimation();
        await Wait.Seconds(delayBetweenActions);
        await cakeController.HideCreams();
        await Wait.Seconds(delayBetweenActions);
        await cakeController.MoveCakesToPoints();
        _cakeOut = cakeController.cakeMiddle;
        await Wait.Seconds(delayBetweenActions);

        cakeController.StartPulseMiddleCake();
        _stage = Step.MiddleCake;
        fires.ForEach(flame => flame.Active = false);
        CandlesBlownOut?.Invoke();
    }

    private async Task AskForSmallCake()
    {
        // The small tier can already be dragged at this point, so its number and slot wait until
        // it is let go.
        await Wait.Until(() => !cakeController.cakeSmall.cakeDragAndDropSystem.IsDragging);
        cakeController.StartPulseSmallCake();
        cakeController.ReturnOriginNumberDragCondition();
        cakeController.cakeMiddle.ReturnSortingOrder();
        (_cakeOut, _stage) = (cakeController.cakeSmall, Step.SmallCake);
    }

    private void StartCreams()
    {
        cakeController.ClearCakeSlotsColor();
        cakeController.ReturnOriginSlotSortingOrder();
        (_cakeOut, _stage) = (null, Step.Creams);
        // OnFirstFrame runs only the intro; the base class's own start is put off until both tiers
        // are back.
        base.OnFirstFrame();
    }
}
