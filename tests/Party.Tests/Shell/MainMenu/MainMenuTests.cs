/*
 * Drives the main menu as a user would: Play, the gate to the grown-up area, the back key, the
 * music switch, the tappable surprises and the character carousel. xUnit builds a new instance per
 * test, so every test gets its own run, and the constructor lets the menu settle for a second.
 * Actions go through the run's finger and keys or straight to the carousel and audio controller.
 * Results are read from the stage, the mixer and the device's record of played sounds.
 */
using OrrimUtils.SoundManager.Audio;
using ParentalGateMathUtils;
using Party.Cast;
using Party.Shell.Gallery;
using Party.Shell.MainMenu;
using Quorvik.orrim_utils.QuitGameScreen;

namespace Party.Tests.Shell.MainMenu;

public sealed class MainMenuTests : IDisposable
{
    /// <summary>
    /// ForParents is replaced by an empty scene, so the gate test checks that it was reached and
    /// nothing inside it.
    /// </summary>
    private readonly HeadlessRun _run = HeadlessRun.StartIn(
        "MainMenu", new() { WindowSize = (2520, 1080), Scenes = new() { ["ForParents"] = _ => { } } });

    public MainMenuTests() => _run.Wait(1);

    private static Scroller Carousel => Stage.Find<Scroller>()!;

    private static UiNode Centred => Carousel.GetCurrentObjectInCenter()!;

    /// <summary>
    /// A point 30 pixels inside the edge at Screen.Height, from which the wrapping test drags
    /// instead of from a character.
    /// </summary>
    private static Vec Sky => (Screen.Width / 2, Screen.Height - 30);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Play_opens_the_gallery_once_with_its_demonstration()
    {
        var play = Stage.FindNode("Play")!;
        _run.Finger.Tap(play);
        _run.Finger.Tap(play);
        // Checked before the gallery has loaded, since the gallery clears this static flag once
        // its demonstration is over.
        Assert.True(GalleryAutoScroller.IsComingFromMenu);

        _run.WaitForScene("Gallery");
        Assert.Equal(1, Plays(BuiltIn.In("Shell").Sound("play")));
    }

    [Fact]
    public void The_grown_up_area_opens_only_for_the_right_answer_at_the_gate()
    {
        var gate = OpenGate();
        Assert.Equal("MainMenu", Stage.Scene.Name);

        foreach (var digit in $"{gate.mathController._answer}")
        {
            // Keys are found by their label text, so the test does not depend on the order of
            // numberButtons.
            _run.Finger.Tap(gate.numberButtons.First(key => key.Node.FindBelow<Label>()!.Text == $"{digit}").Node);
            _run.Wait(0.5f);
        }

        _run.WaitForScene("ForParents");
    }

    [Fact]
    public void The_back_key_first_closes_the_gate_and_only_then_asks_about_quitting()
    {
        OpenGate();
        // The value is the expected state of the quit pop-up after each press: the first press
        // closes the gate and leaves it hidden, the second shows it.
        foreach (var asks in new[] { false, true })
        {
            _run.PressBackKey();
            _run.Wait(1.5f);
            Assert.Equal(asks, QuitGamePopup.Instance!.IsPopupShowed);
        }
    }

    [Fact]
    public void The_melody_follows_the_music_switch()
    {
        foreach (var muted in new[] { true, false })
        {
            AudioManager.audioController.SetMusicEnabled(!muted);
            _run.Step();
            Assert.Equal(!muted, Mixer.Find(CastAssets.Tune("menu"))!.IsPlaying);
        }
    }

    [Fact]
    public void Each_surprise_acts_once_and_only_the_cake_goes_on_moving()
    {
        var surprises = Stage.FindAll<ActionAnimationItems>();
        // The list joined to itself taps all surprises once and then all again, so the second tap
        // on each comes while its action may still be running.
        foreach (var surprise in surprises.Concat(surprises)) _run.Finger.Tap(surprise.Node);
        _run.Wait(2);

        // Relies on the order in which FindAll returns them: the first is back in idle after two
        // seconds, the other two stay on their action. The first is also left out of the
        // itemAudioClip check.
        Assert.Equal(["idle", "action", "action"], surprises.Select(surprise => surprise.rigraAnimation.Current()!.Name));
        Assert.All(surprises, surprise => Assert.Equal(1, Plays(surprise.audioClip!)));
        Assert.All(surprises.Skip(1), surprise => Assert.Equal(1, Plays(surprise.itemAudioClip!)));
    }

    [Fact]
    public void However_often_the_host_is_tickled_he_keeps_one_hello_loop()
    {
        for (var tap = 0; tap < 3; tap++)
        {
            _run.Finger.Tap(Centred.FindBelow<RigraClicker>()!.Node);
            _run.Wait(1.4f);
        }

        Assert.Equal(3, Plays(Character.Pelko.Voice.Laugh));
        _run.Wait(12);
        // Counted from the start of the run. Had each of the three taps started a loop of its own,
        // more than two hellos would have been played by now.
        Assert.Equal(2, Plays(Character.Pelko.Voice.Hello));
    }

    [Fact]
    public void A_character_without_a_speaker_reports_its_click_too()
    {
        var friend = Carousel.GetNextObjectToCenter()!.FindBelow<RigraClicker>()!;
        var reports = 0;
        friend.clickAnimationCompleted = () => reports++;
        _run.Finger.Tap(friend.Node);
        _run.Wait(3);
        Assert.Equal(1, reports);
    }

    /// <summary>
    /// With a hold of 0.6 s before release the card is chosen by distance: -200 ends on 3, -400 on
    /// 4 and 400 on 2. Released at once, speed counts as well, so the same -200 pixels covered in
    /// 0.15 s ends on 4.
    /// </summary>
    [Theory]
    [InlineData(-200, 0.5f, 0.6f, "3")]
    [InlineData(-400, 0.5f, 0.6f, "4")]
    [InlineData(400, 0.5f, 0.6f, "2")]
    [InlineData(-200, 0.15f, 0, "4")]
    [InlineData(600, 0.05f, 0, "7")]
    public void A_drag_that_starts_on_a_character_snaps_or_flings(float pixels, float seconds, float held, string centred)
    {
        _run.Finger.Down(Screen.Size / 2);
        _run.Finger.MoveTo(Screen.Size / 2 + new Vec(pixels, 0), seconds);
        _run.Wait(held);
        _run.Finger.Up();
        _run.Wait(1.1f);

        Assert.Equal(centred, Centred.Name);
        Assert.Equal(0, Centred.Position.X, 0.01f);
    }

    [Fact]
    public void A_tap_on_a_side_stage_brings_it_to_the_centre()
    {
        // Kept in a variable because the previous card is a different one once the carousel has
        // moved.
        var side = Carousel.GetPreviousObjectToCenter()!;
        _run.Finger.Tap(Finger.Over(side) + new Vec(0, 350));
        _run.Wait(1.1f);
        Assert.Equal(0, side.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void The_carousel_stays_evenly_spaced_and_fills_the_view_when_several_cards_wrap_at_once(int way)
    {
        _run.Finger.Down(Sky - new Vec(way * 1000, 0));
        _run.Finger.MoveTo(_run.Finger.Position + new Vec(way * 50, 0));
        // At 2520 wide the drag runs between x = 260 and x = 2260. After a short first move of 50
        // pixels, this one covers the remaining 1950 at once, forcing several cards to wrap in one
        // step.
        _run.Finger.MoveTo(Sky + new Vec(way * 1000, 0), seconds: 0);
        _run.Step();

        var places = Carousel.images.Select(card => card.Position.X).Order().ToList();
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.Equal(5.15f, pair.Second - pair.First, 0.01f));
        // Half of the 5.15 spacing is 2.575, so 2.6 to either side of the outermost centres must
        // reach past both edges of the view.
        Assert.True(places[0] - 2.6f < Camera.Main.View.Left && places[^1] + 2.6f > Camera.Main.View.Right);
    }

    [Fact]
    public void A_move_to_a_card_that_has_wrapped_to_the_left_takes_its_time()
    {
        var card = Carousel.images.MinBy(image => image.Offset.X)!;
        Assert.True(card.Offset.X < 0);

        Carousel.MoveToMenuItem(card, withAnimation: true, moveSpeed: 1);
        _run.Wait(0.1f);
        // Still more than one unit from the centre after 0.1 s, which rules out a jump straight to
        // the target.
        Assert.True(card.Position.X < -1);
        _run.Wait(2);
        Assert.Equal(0, card.Position.X, 0.01f);
    }

    private ParentalGateMath OpenGate()
    {
        _run.Finger.Tap(Stage.FindNode("For Parents")!);
        // Gives the gate time to finish opening, because it ignores input until then.
        _run.Wait(2);
        return ParentalGateMath.instance!;
    }

    private int Plays(Sound sound) => _run.Device.Sounds.Count(played => played.Name == sound.Name);
}
