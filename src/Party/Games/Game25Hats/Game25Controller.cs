/*
 * Runs two parts of the same shape and a finale from Begin. In PlayPart the hats are rubbed one at
 * a time, NextHat waiting until BrushComplete takes the hat off its list; then the animals enter,
 * the panel rises, and RightHat is called for each hat that is given. Hats, Animals, HatsShelf and
 * AnimalsParent choose the lists of the present part through _currentPartOfGame. The part ends
 * when countRigh reaches zero, after the last cheer.
 */
using Party.Cast;
using Party.Games.Framework;
using static GameHelper.GameHelper;

namespace Party.Games.Game25Hats;

/// <summary>Hats, in two parts: grey hats are rubbed into colour, and then given to the animals whose they are.</summary>
public sealed class Game25Controller : CountdownHintGameController
{
    /// <summary>
    /// Where the panel rests between parts. PanelHide sinks it further, to -5, and then brings it
    /// back here for the next rise.
    /// </summary>
    public const float PanelDownY = -3;

    private const float StartDelay = 2;
    private const float BetweenHats = 2;
    private const float BeforePanel = 1.5f;
    private const float PanelUpY = 0, PanelGoneY = -5;

    /// <summary>The length of each move of the panel, the stand and the animals, and of the pauses between them.</summary>
    private const float Beat = 0.5f;
    private const float FinaleScale = 0.8f;
    private const float ZigZagStepSeconds = 1;
    private const string WatcherJoy = "joy", WatcherIdle = "idle", WatcherDance = "dance";

    /// <summary>Those still to be rubbed.</summary>
    public List<HatBrushController> hats = [], hats2 = [];
    public List<HeadController> animals = [], animals2 = [];

    /// <summary>At the origin, and off until their animals appear.</summary>
    public required SceneNode animalsParent, animalsParent2;
    public required SceneNode panel, stand;
    public required SceneNode[] slots;

    /// <summary>Those still to be given.</summary>
    public List<HatMoveController> hatsShelf = [], hatsShelf2 = [];
    public required SceneNode[] _zigZagHintPoints;
    /// <summary>Looks on from beside the rug, and cheers each finished hat and the finale.</summary>
    public Rig? watcher;
    public Sound? watcherJoy;
    public Sound? wrong, right, appearSound, leaveSound, panelUpSound, panelDownSound, finaleSound;

    /// <summary>How long no finger may be down before a rubbed hat is judged.</summary>
    public float _delayForCheckResult = 1;
    /// <summary>
    /// Kept up to date by TimeTouches: isTouching while a finger is down, canCheckResult once it
    /// has been up long enough.
    /// </summary>
    public bool canCheckResult, isTouching;

    private float timer;
    private int _currentPartOfGame;
    private int _indexHat;

    /// <summary>The animals of this part who have yet to finish cheering for their hat.</summary>
    private int countRigh;
    /// <summary>
    /// Chooses what ShowHint draws: the rubbing movement, or a hat on its way to its animal.
    /// </summary>
    private bool zigZagMode;
    /// <summary>
    /// The last point GetRightPos found, kept as its fallback.
    /// </summary>
    private SceneNode? _animal;

    /// <summary>
    /// Before PlayPart sets the number it is 0, and the properties below then give the lists of the
    /// second part.
    /// </summary>
    private bool IsPartOne => _currentPartOfGame == 1;

    private List<HatBrushController> Hats => IsPartOne ? hats : hats2;

    private List<HeadController> Animals => IsPartOne ? animals : animals2;

    private List<HatMoveController> HatsShelf => IsPartOne ? hatsShelf : hatsShelf2;

    private SceneNode AnimalsParent => IsPartOne ? animalsParent : animalsParent2;

    public void BrushComplete()
    {
        StopHint();
        CheerWatcher();
        // _indexHat still points at the hat being rubbed, as nothing else removes from the list.
        // The removal is what ends the wait in NextHat, so it comes last.
        Hats[_indexHat].HideHat();
        Hats.RemoveAt(_indexHat);
    }

    public void ResetZigZagHint()
    {
        // Restarts the countdown only if one is running, so it cannot bring up a hint that was
        // stopped on purpose.
        if (!Countdown.IsRunning) return;

        StopHint();
        StartHint();
    }

    public void StartDragHint()
    {
        zigZagMode = false;
        StartHint();
        // Also makes the hats on the shelf touchable, so calling this opens the giving as well as
        // its hint.
        ColliderHats(true);
    }

    public void EnableHint(bool enable) => HintController.Instance?.hintSpriteDrawer.Node.Active = enable;

    public void ColliderHats(bool value) => HatsShelf.ForEach(hat => hat.ColliderEnable(value));

    /// <summary>The point on its animal's head where a hat belongs.</summary>
    public SceneNode? GetRightPos(HatType hat) => _animal = Animals.FindLast(animal => animal.type == hat)?.point ?? _animal;

    public void WrongItem() => wrong.PlaySound();

    public void RightHat(SceneNode animal, SceneNode hat)
    {
        ColliderHats(true);
        StopHint();
        // Leaves the list at once, so the hint no longer offers this hat, while countRigh falls
        // only when the cheer ends. The two counts differ in between.
        HatsShelf.Remove(hat.Require<HatMoveController>());
        right.PlaySound();

        // The node passed in must carry the HeadController itself; the point from GetRightPos is
        // only a place on it.
        var head = animal.Require<HeadController>();
        head.PutOnHat();
        head.FunSound();
        head.Cheer().WhenDone(() =>
        {
            countRigh--;
            StartDragHint();
        });
    }

    protected override async Task Begin()
    {
        await ShowCurtainThenWait(StartDelay);
        await PlayPart(1);
        await StartSecondPartOfGame();
        await FinalSceneWithAllHeroes();
        ShowFinalPopup();
    }

    protected override void OnFrame()
    {
        if (Keys.WasPressed('f')) StartZigZagHint();
        if (Keys.WasPressed('d')) Log.Info($"{_currentPartOfGame} index");
        TimeTouches();
        base.OnFrame();
    }

    protected override void ShowHint()
    {
        // The pattern needs exactly four points. With another number the hint falls through to the
        // hats, even in zigzag mode.
        if (zigZagMode && _zigZagHintPoints is [var from, var first, var second, var final])
        {
            HintController.ShowHintZigZag(from, first, second, final, ZigZagStepSeconds, HintController.GlideSeconds);
        }
        else if (HatsShelf.Count > 0 && Dice.Pick(HatsShelf) is var hat && GetRightPos(hat.type) is { } point)
        {
            HintController.ShowHint(hat.Node, point);
        }
        else
        {
            Log.Info("CAN'T START HINT, OBJECT IS NULL");
        }
    }

    private void CheerWatcher()
    {
        watcherJoy.PlaySoundIfNotPlaying();
        watcher?.PlayThenLoop(WatcherJoy, WatcherIdle);
    }

    private void TimeTouches()
    {
        // Looks at the first touch alone, so further fingers neither start nor stop the wait.
        if (Touches.All is [{ Stage: TouchStage.Began }, ..]) (canCheckResult, isTouching) = (false, true);
        if (Touches.All is [{ Stage: TouchStage.Ended }, ..]) (isTouching, timer) = (false, 0);
        // Adds up frame times after the finger lifts. With a delay of 1 and frames of 0.02 seconds
        // it turns true after about 50 frames, and stays true until the next touch begins.
        if (!isTouching && !canCheckResult) canCheckResult = (timer += Clock.Delta) >= _delayForCheckResult;
    }

    private void StartZigZagHint()
    {
        zigZagMode = true;
        StartHint();
    }

    private async Task PlayPart(int part)
    {
        _currentPartOfGame = part;
        _ = stand.ScaleTo(1, Beat).With(Ease.OutBack);
        while (Hats.Count > 0) await NextHat();

        _ = stand.ScaleTo(0, Beat / 2);
        await NextPartGame();
        // NextPartGame has set countRigh from the shelf by now. Waiting on the shelf list instead
        // would hide the panel during the last cheer.
        await Wait.Until(() => countRigh == 0);
        await PanelHide();
    }

    private async Task NextHat()
    {
        StartZigZagHint();
        _indexHat = Dice.Range(0, Hats.Count);
        // Held in a variable, because after the removal _indexHat may point at another hat or past
        // the end.
        var hat = Hats[_indexHat];
        hat.ShowHat();
        await Wait.Until(() => !Hats.Contains(hat));
        await Wait.Seconds(BetweenHats);
    }

    /// <summary>The animals come for their hats.</summary>
    private async Task NextPartGame()
    {
        AnimalsParent.Active = true;
        appearSound.PlaySound();
        Animals.ForEach(animal => animal.Enter());
        await Wait.Seconds(BeforePanel);
        await PanelShow();
    }

    private void AddHatsToShelf()
    {
        // Taken before any hat is given, as HatsShelf shrinks during play.
        countRigh = HatsShelf.Count;
        Shuffle(slots);
        // Pairs up to the shorter of the two: with five hats and four slots, the fifth hat would
        // stay where it was.
        foreach (var (hat, slot) in HatsShelf.Zip(slots)) hat.Node.Position = slot.Position;
    }

    private async Task PanelShow()
    {
        AddHatsToShelf();
        // The hats cannot be taken while the panel rises; StartDragHint turns them on again below.
        ColliderHats(false);
        panelUpSound.PlaySound();
        await panel.MoveYTo(PanelUpY, Beat).With(Ease.OutBack);

        StartDragHint();
        // Recorded after the panel has stopped, so the place stored is the one where the hat
        // stands during play.
        foreach (var hat in HatsShelf) (hat.Drag.right, hat.Drag.originalPosition) = (false, hat.Node.Position);
    }

    private async Task PanelHide()
    {
        StopHint();
        panelDownSound.PlaySound();
        await panel.MoveYTo(PanelGoneY, Beat).With(Ease.InBack);
        await Wait.Seconds(Beat);
        // Not awaited, since the next part has its hats to rub before the panel is needed again.
        _ = panel.MoveYTo(PanelDownY, Beat).With(Ease.InBack);
    }

    private async Task StartSecondPartOfGame()
    {
        // Left running: the first animals need a full second to leave, but the second part starts
        // after half of that.
        _ = RunStepped(() => AnimalsState(animals, false, animalsParent));
        await Wait.Seconds(Beat);
        await PlayPart(2);
    }

    private async Task AnimalsState(List<HeadController> group, bool state, SceneNode parent)
    {
        if (state)
        {
            parent.Active = true;
            group.ForEach(animal => animal.Node.Active = true);
            group.ForEach(animal => animal.Node.ScaleTo(FinaleScale, Beat));
            // Returns without waiting for the growth, so the finale can bring in both groups at
            // the same time.
            return;
        }

        leaveSound.PlaySound();
        group.ForEach(animal => animal.Node.ScaleTo(0, Beat).WhenDone(() => animal.Node.Active = false));
        // Twice the length of the shrinking, so the animals have finished before their parent is
        // switched off.
        await Wait.Seconds(2 * Beat);
        parent.Active = false;
    }

    private async Task FinalSceneWithAllHeroes()
    {
        await AnimalsState(animals2, false, animalsParent2);
        await AnimalsState(animals, true, animalsParent);
        await AnimalsState(animals2, true, animalsParent2);
        finaleSound.PlaySound();
        watcher?.Loop(WatcherDance);
        foreach (var animal in animals.Concat(animals2))
        {
            // Both groups have shrunk to nothing by now and have only just begun to grow, so the
            // move to their final places hardly shows.
            animal.Node.Position = animal.FinalTransformPoint.Position;
            _ = animal.Cheer();
        }

        animals.ForEach(animal => Effects.Confetti().PlayAt(animal.Node.Position + (0, 3)));
        await Wait.Seconds(Beat);
    }
}
