/*
 * Carries one card from its flight in to its living picture. StartPuzzle runs Open, which notes
 * the starting place, flies the card in, swaps the whole picture for the pieces and scrambles
 * them. From then on taps drive it: a piece calls OnClickPuzzle, AnswerTap turns it, and Lock
 * fixes it once it is upright. When no piece is left to turn, the pieces close up, the rig plays,
 * and the game's controller is told to move on. The pieces' AllowRotate and Rotating flags decide
 * which taps count and when the card is done.
 */
using Party.Games.Framework;

namespace Game5;

/// <summary>One card: it flies in, opens into turned pieces, and comes alive when all of them are upright again.</summary>
public sealed class PuzzlesController : Component
{
    private const float FlightSeconds = 1;
    private const float HintMoveSeconds = 0.5f;
    private const int MostScrambleTurns = 2;

    public Sound? cardFlyIn, rotateSound, rightSound, completePuzzleSound;
    public required Sprite fullPuzzleBackground;
    public required Sprite shadowBig;
    public required Puzzle[] puzzles;
    public required Rig rigraAnimation;
    public string animationName = "animation";
    public bool loop;
    public float moveOutDuration = 0.25f;
    public Ease moveOutEase = Ease.OutBack;
    public float scaleOutDuration = 0.5f;
    public float scaleOut = 0.8f;
    public Ease scaleOutEase = Ease.OutBack;
    public float rotateDuration = 0.25f;
    public Vec rotateOffset = (0, 0, -90);
    public Ease rotateEase = Ease.Linear;

    private readonly IdleClock _idle = new();
    private Vec _originalPosition;
    private Vec _originalRotation;

    public event Action? Opened;

    public event Action<Puzzle>? PieceLocked;

    public event Action? CameAlive;

    private IEnumerable<Puzzle> ActivePieces => puzzles.Where(piece => piece.active);

    public void StartPuzzle() => Run(Open);

    public Task ShowPuzzle() => MoveFullPuzzle(Vec.Zero, Vec.Zero);

    /// <summary>Leaves by the side opposite to the one it came from.</summary>
    public async Task HidePuzzle()
    {
        // Open notes the starting place before the flight in, so StartPuzzle has to come before
        // this.
        await MoveFullPuzzle(-_originalPosition, -_originalRotation);
        Node.Active = false;
    }

    public async Task MoveFullPuzzle(Vec position, Vec rotation)
    {
        cardFlyIn.PlaySoundIfNotPlaying();
        await Wait.All(
            Node.MoveTo(position, FlightSeconds).With(Ease.OutBack),
            Node.TurnTo(rotation, FlightSeconds).With(Ease.OutBack));
    }

    public async Task RotatePuzzleSeveralTimes(Puzzle piece)
    {
        // The limit is rolled anew before each turn and is at least 1, so a piece is sure to turn
        // once. Four quarter turns would bring it back upright, so MostScrambleTurns has to stay
        // below 4.
        for (var turns = 0; turns < Dice.Range(1, MostScrambleTurns + 1); turns++) await RotatePuzzle(piece);
        piece.AllowRotating();
        _idle.Reset();
    }

    public async Task RotatePuzzle(Puzzle piece)
    {
        if (!IsRunning) return;

        rotateSound.PlaySound();
        await Wait.All(
            HideAndShowPuzzleShadow(piece.Shadow),
            piece.Node.TurnTo(piece.Node.Angles + rotateOffset, rotateDuration).With(rotateEase));
    }

    /// <summary>
    /// By default the fade out, the pause and the fade in take 0.0625, 0.125 and 0.0625 seconds, so
    /// the shadow is gone for the middle half of the turn and back at its end.
    /// </summary>
    public Tween HideAndShowPuzzleShadow(Sprite shadow) => Tween.Sequence(shadow)
        .Then(shadow.FadeTo(0, rotateDuration / 4).With(rotateEase))
        .ThenPause(rotateDuration / 2)
        .Then(shadow.FadeTo(1, rotateDuration / 4).With(rotateEase));

    public void OnClickPuzzle(Puzzle piece) => Run(() => AnswerTap(piece));

    /// <summary>
    /// Pieces that take no part are left out of the scramble and so never hold the card up.
    /// </summary>
    public bool CheckCompletePuzzles() => !puzzles.Any(piece => piece.AllowRotate || piece.Rotating);

    public async Task CompletePuzzle()
    {
        completePuzzleSound.PlaySound();
        await Wait.All(ActivePieces.SelectMany(piece => new[]
        {
            piece.Node.MoveBy(-piece.moveOffset, moveOutDuration),
            piece.Node.ScaleTo(1, scaleOutDuration),
        }));
    }

    protected override void OnFrame()
    {
        // The first piece that may still turn gets the hint, which starts and ends on it, since a
        // tap is wanted and not a drag.
        if (!_idle.IsHintDue() || Array.Find(puzzles, piece => piece.AllowRotate) is not { Node: var next }) return;

        HintController.ShowHint(next, next, moveDuration: HintMoveSeconds);
    }

    // Only its own tweens: a card is switched off in mid-game, when the curtain may be on its way in.
    protected override void OnDisabled()
    {
        Node.KillTweens();
        foreach (var piece in puzzles)
        {
            piece.Node.KillTweens();
            piece.shadow.KillTweens();
        }
    }

    private async Task Open()
    {
        Node.Active = true;
        (_originalPosition, _originalRotation) = (Node.Position, Node.Angles);
        ShowWholePicture(true);
        await ShowPuzzle();

        ShowWholePicture(false);
        Opened?.Invoke();
        await Wait.All(ActivePieces.SelectMany(piece => new[]
        {
            piece.Node.MoveBy(piece.moveOffset, moveOutDuration).With(moveOutEase),
            piece.Node.ScaleTo(scaleOut, scaleOutDuration).With(scaleOutEase),
        }));

        foreach (var piece in ActivePieces)
        {
            piece.SetupPuzzlesController(this);
            // Not awaited, so the scrambles start 0.25 seconds apart by default, and a piece that
            // has finished can be tapped while others still turn.
            _ = Run(() => RotatePuzzleSeveralTimes(piece));
            await Wait.Seconds(rotateDuration);
        }
    }

    private async Task AnswerTap(Puzzle piece)
    {
        _idle.Reset();
        // Set before the first await, so that another tap on the piece during its turn is ignored.
        piece.StartRotating();
        await RotatePuzzle(piece);
        // Taps turn the same way as the scramble, so a piece scrambled by one quarter comes
        // upright on the third tap, and one scrambled by two on the second.
        if (piece.Node.Angle == 0) await Lock(piece);
        // Has to come before the check, which counts a rotating piece as unfinished.
        piece.StopRotating();
        if (!CheckCompletePuzzles()) return;

        // The pieces close up first, so that the whole picture can take their place without a
        // jump.
        await CompletePuzzle();
        ShowWholePicture(true);
        CameAlive?.Invoke();
        await rigraAnimation.Play(animationName, loop);
        GameControllerBase.Instance?.RemoveCurrentObject(Node);
    }

    private async Task Lock(Puzzle piece)
    {
        rightSound.PlaySound();
        PieceLocked?.Invoke(piece);
        piece.DisableShadow();
        await piece.Node.ScaleTo(1, scaleOutDuration).With(scaleOutEase);
        piece.DenyRotating();
    }

    private void ShowWholePicture(bool whole)
    {
        fullPuzzleBackground.Enabled = shadowBig.Enabled = rigraAnimation.Node.Active = whole;
        foreach (var piece in puzzles) piece.SetActive(!whole);
    }
}
