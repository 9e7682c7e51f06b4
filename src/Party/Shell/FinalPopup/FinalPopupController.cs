/*
 * Plays the end-of-game show and then sends the player back. StartAnimation reports the finished
 * game and runs Celebrate, which fades the background in, moves the box to its place and then
 * calls EnableQuorvik. That shows the mascot and starts the countdown to the back button.
 * Particles are spawned alongside from the moment the canvas is enabled, in a loop with no end of
 * its own.
 */
using Party.Prompts.Rating;
using Party.Shell.Navigation;
using Quorvik.Attribo;

namespace Party.Shell.FinalPopup;

/// <summary>The celebration at the end of every game. When it is over, it presses the scene's return button.</summary>
public sealed class FinalPopupController : Component
{
    private const float SecondsUntilReturn = 5;
    private const float ParticleLifetime = 16;

    private static readonly RunLocal<FinalPopupController?> _instance = new();

    public TypeParticle typeParticle;
    public Sound? fanfars;
    public required Drawable backgroundImage;
    public required SceneNode quorvikBox;
    public required SceneNode quorvikAnimation;
    public required Rig rigraAnimation;
    public required SceneNode[] spawners;
    public required List<Func<SceneNode>> moldexs;
    public float minTime;
    public float maxTime;
    public float scaleMod = 1;
    public float backgroundFadeDuration = 1;
    public Ease backgroundFadeEase = Ease.OutSine;
    public Vec startBoxOffset = (0, -2);
    public float boxMoveDuration = 1;
    public Ease boxMoveEase = Ease.OutSine;
    public string breakAnimName = "popup_finish";

    /// <summary>
    /// Index of the spawner used last.
    /// </summary>
    private int currentPos;

    public enum TypeParticle
    {
        ball,
        candy,
        star,
    }

    public static FinalPopupController? Instance => _instance.Value;

    public bool IsShowing => Canvas.Enabled;

    /// <summary>The game's own way back. Kept and never called: the return goes through <see cref="GameUIController"/>.</summary>
    public Action? _callback { get; private set; }

    private UiCanvas Canvas => Node.Require<UiCanvas>();

    public void StartAnimation(Action? callback)
    {
        StagehandAttriboService.Instance?.AttriboService.SendEvent(AttriboEventID.GAME_COMPLETED);
        RateUs.instance?.IncreamentScore(1);
        _callback = callback;
        Run(Celebrate);
    }

    public void EnableQuorvik()
    {
        // The countdown starts only when the box has arrived: with the default durations that is 1
        // + 1 + 5 = 7 seconds after the start.
        RunStepped(BackToGallery);
        quorvikAnimation.Active = true;
    }

    public void MoveParticle(SceneNode part)
    {
        part.LocalScale = Vec.All(scaleMod);
        if (typeParticle == TypeParticle.ball) TypeBall(part);
        else if (typeParticle == TypeParticle.candy) TypeCandy(part);
        else TypeStar(part);
    }

    public void OnQuorvikRigraCompleted(ClipPlay trackEntry)
    {
        // Completed is raised for other clips too, and only the closing one may hide the mascot.
        if (trackEntry.Name != breakAnimName) return;

        rigraAnimation.CatchesTouches = false;
        quorvikAnimation.Active = false;
    }

    protected override void OnCreated() => _instance.Value = this;

    protected override void OnFirstFrame() => rigraAnimation.Completed += OnQuorvikRigraCompleted;

    protected override void OnDestroyed()
    {
        _instance.Value = null;
        // Stops every tween, not just those started here.
        Tween.KillAll();
    }

    /// <summary>
    /// Balls rise, while candies and stars drop to a negative height.
    /// </summary>
    private static void TypeBall(SceneNode part) => part.MoveYTo(10, 15);

    private static void TypeCandy(SceneNode part)
    {
        // One duration for both tweens, so a piece turns for as long as it falls. At most it is 15
        // seconds, within the 16 of ParticleLifetime.
        var seconds = Dice.Range(13, 15);
        part.MoveYTo(Dice.Range(-11, -9), seconds);
        part.TurnTo(Dice.Range(-180, 180), seconds);
    }

    private static void TypeStar(SceneNode part) => TypeCandy(part);

    private async Task Celebrate()
    {
        // The staged alpha and position are where the animations end, so they are read before
        // being overwritten.
        var (alpha, place) = (backgroundImage.Alpha, quorvikBox.Position);
        Canvas.Enabled = true;
        backgroundImage.Alpha = 0;
        quorvikBox.Position = place + startBoxOffset;
        quorvikBox.Active = true;
        // Not awaited, since the loop does not return and the fade below would never start.
        _ = RunStepped(SpawnParticles);

        await backgroundImage.FadeTo(alpha, backgroundFadeDuration).With(backgroundFadeEase);
        _ = quorvikBox.MoveTo(place, boxMoveDuration).With(boxMoveEase).WhenDone(EnableQuorvik);
        fanfars.PlaySoundIfNotPlaying();
    }

    private static async Task BackToGallery()
    {
        Log.Info("BackToGallery");
        await Wait.Seconds(SecondsUntilReturn);
        Stage.Find<GameUIController>()?.OnBackButtonClicked();
    }

    private async Task SpawnParticles()
    {
        while (true)
        {
            await Wait.Seconds(Dice.Range(minTime, maxTime));
            var position = Dice.Range(0, spawners.Length);
            // The same spawner is not used twice running; a repeat costs another wait. There must
            // be at least two spawners, as a lone index 0 would equal currentPos each time.
            if (position == currentPos) continue;

            currentPos = position;
            var part = spawners[position].AddChild(Dice.Pick(moldexs)());
            MoveParticle(part);
            _ = Tween.Sequence(part).ThenPause(ParticleLifetime).Then(part.Destroy);
        }
    }
}
