using Party.Games.Framework;
using Party.Shell.FinalPopup;
using Playtest.Bots;
using Playtest.Hosting;

namespace Playtest.Playing;

/// <summary>Plays the game that a run is in, by touches alone, with the moves that its bot suggests.</summary>
public sealed class Player(HeadlessRun run, int seed)
{
    private const float LongestGame = 900;
    private const float LongestStall = 60;
    private const float LongestWaitForHint = 20;
    private const float Pause = 0.35f;
    private const double MistakeChance = 0.4;

    /// <summary>How far, in world units, the hint hand may be from the ends of the move that it shows.</summary>
    private const float HintTolerance = 2;

    private readonly string _scene = Stage.Scene.Name;
    private readonly Bot _bot = BotList.For(Stage.Scene.Name);
    private readonly Random _random = new(seed);
    private readonly int _popupsBefore = CountPopups(run);
    private int _movesMade;

    /// <summary>Adds wrong drops, misses, grabs in mid-animation, and one wait for the hint.</summary>
    public bool IsClumsy { get; init; }

    /// <summary>Called with a name at moments that are worth a picture.</summary>
    public Action<string>? Moment { get; init; }

    public bool IsOver => Stage.Scene.Name != _scene || FinalPopupController.Instance?.IsShowing == true;

    /// <summary>Plays until the end pop-up has brought the gallery back.</summary>
    public void Finish()
    {
        PlayFor(LongestGame);
        if (!IsOver) throw new PlayFailure($"not finished after {LongestGame} s and {_movesMade} moves");

        run.TryWaitUntil(() => Stage.Scene.Name != _scene, 3.6f);
        Moment?.Invoke("pop-up");
        AwaitGallery();
        if (CountPopups(run) - _popupsBefore is not 1 and var popups) throw new PlayFailure($"{popups} end pop-ups");
    }

    /// <summary>Plays for a while and then leaves by the back key, wherever the game is.</summary>
    public void Abandon(float seconds)
    {
        PlayFor(seconds);
        run.Wait(0.7f + _random.NextSingle());
        if (Stage.Scene.Name == _scene) run.PressBackKey();
        AwaitGallery();
    }

    private static int CountPopups(HeadlessRun run) => run.Device.Log.Count(entry => entry.Message == "BackToGallery");

    private void PlayFor(float seconds)
    {
        var (deadline, lastMove) = (Clock.Now + seconds, Clock.Now);
        while (!IsOver && Clock.Now < deadline)
        {
            FailOnError();
            if (Clock.Now - lastMove > LongestStall) throw new PlayFailure($"stuck after {_movesMade} moves");
            if (TryMove()) lastMove = Clock.Now;
            run.Wait(IsClumsy ? Pause * 2 * _random.NextSingle() : Pause);
        }
    }

    private bool TryMove()
    {
        if (IsClumsy && _random.NextDouble() < MistakeChance) Blunder();
        if (IsClumsy && _movesMade == 1 && Pick(_bot.RightMoves()) is not null) AwaitHint();
        if (IsOver || Pick(_bot.RightMoves()) is not { } move) return false;

        if (_movesMade == 0) Moment?.Invoke("start");
        move.Perform(run);
        _movesMade++;
        return true;
    }

    private void Blunder()
    {
        if (_random.Next(2) == 0 && Pick(_bot.WrongMoves()) is { } wrong)
        {
            wrong.Perform(run);
        }
        else if (Pick([.. Collider.All.Where(area => area.IsPresent)]) is { } anything)
        {
            // Takes hold of whatever is there, ready or not, and lets go of it at once or somewhere else.
            var grip = Move.OnScreen(anything.Bounds.Centre);
            if (Monkey.IsPlayArea(grip)) run.Finger.Drag(grip, _random.Next(3) == 0 ? grip : Monkey.AnyPoint(_random), 0.2f);
        }

        run.Wait(_random.NextSingle());
    }

    private void AwaitHint()
    {
        var hint = HintController.Instance!;
        run.TryWaitUntil(() => hint.Path.Count == 0, LongestWaitForHint);
        var shown = run.TryWaitUntil(() => IsOver || hint.Path.Count > 0, LongestWaitForHint);
        if (IsOver) return;

        if (_bot.HintShowsMove && !shown) throw new PlayFailure($"no hint after {LongestWaitForHint} s of idling");
        if (_bot.HintShowsMove && !_bot.RightMoves().Any(move => Traces(hint.Path, move)))
        {
            throw new PlayFailure($"the hint from {hint.Path[0]} to {hint.Path[^1]} shows no right move");
        }

        run.Wait(1);
        Moment?.Invoke("hint");
    }

    private static bool Traces(IReadOnlyList<Vec> path, Move move) =>
        path[0].FlatDistanceTo(move.From()) < HintTolerance && path[^1].FlatDistanceTo(move.To()) < HintTolerance;

    private void AwaitGallery()
    {
        if (!run.TryWaitUntil(() => Stage.Scene.Name == "Gallery", 15)) throw new PlayFailure("the gallery did not come back");

        run.Wait(3);
        FailOnError();
        var lingering = Mixer.Playbacks.FirstOrDefault(each => each is { IsPlaying: true, Channel: not SoundChannel.Music });
        if (lingering is not null) throw new PlayFailure($"'{lingering.Sound}' still plays in the gallery");
    }

    private void FailOnError()
    {
        if (run.Errors.FirstOrDefault() is { } error) throw new PlayFailure(error);
    }

    private Move? Pick(IEnumerable<Move> moves) => Pick<Move>([.. moves.Where(move => move.IsPossible)]);

    private T? Pick<T>(List<T> choices) where T : class => choices.Count == 0 ? null : choices[_random.Next(choices.Count)];
}
