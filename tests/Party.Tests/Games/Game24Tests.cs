/*
 * Checks the flashlight game: the darkness of the room, the ring that fills over a character,
 * touches during the scene change, narrow windows and a short cast. Most tests begin with
 * StartSearching, which returns a run whose hint countdown is already going and which the caller
 * must dispose. The controller and its light are looked up on each use.
 */
using Party.Games.Game24Flashlight;
using Playtest.Bots;
using Playtest.Playing;

namespace Party.Tests.Games;

public class Game24Tests
{
    private static Game24Controller Game => Stage.Find<Game24Controller>()!;

    private static FlashLightController Light => Game.lightController;

    [Fact]
    public void The_room_is_lit_for_the_greeting_and_dark_for_the_search()
    {
        using var run = HeadlessRun.StartIn("Game24", new RunOptions { WindowSize = (2520, 1080) });
        var greeter = Game.animals_1[0].Node.Require<Rig>();
        run.WaitUntil(() => greeter.Current()?.Name == "hello");
        Assert.Equal(0, Darkness());

        run.WaitUntil(() => Light.customHintController.Countdown.IsRunning);
        Assert.Equal(0.955f, Darkness(), 0.001f);
    }

    [Fact]
    public void The_ring_waits_on_another_character_and_empties_off_them()
    {
        using var run = StartSearching();
        // The finger stays down for the whole test, and Aim moves it without letting go.
        run.Finger.Down(Finger.Over(Light.Node));
        run.Finger.MoveTo(Move.OnScreen((0, 0)));
        Aim(Game.animals_1.First(animal => animal.type == Light._currentAnimal).Node.Position + (0, 2.6f));
        Aim(Game.animals_1.First(animal => animal.type != Light._currentAnimal).Node.Position + (0, 2.6f));
        // The first Aim fills the ring for half the hold time. The second points at another
        // character, so even three more seconds must leave it near one half.
        run.Wait(3);
        Assert.InRange(Light.progressBar.Filled, 0.4f, 0.6f);

        Aim((2, 4));
        Assert.Equal(0, Light.progressBar.Filled);

        void Aim(Vec at)
        {
            // Moves the finger by the gap between the target and the light's ray point, not to the
            // target itself. With the ray point at (1, 2) and a target at (4, 3), the finger
            // shifts by (3, 1).
            run.Finger.MoveTo(Move.OnScreen(Camera.Main.ToWorld(run.Finger.Position) + at - Light.rayCastPosition.Position), 0);
            run.Wait(Light.holdTime / 2);
        }
    }

    [Fact]
    public void Taps_do_not_unlock_the_flashlight_as_the_second_scene_opens()
    {
        using var run = StartSearching();
        // The bot plays the first scene until it is switched off.
        while (Game.scene_1.Active)
        {
            if (BotList.For("Game24").RightMoves().FirstOrDefault(move => move.IsPossible) is { } move) move.Perform(run);
            run.Wait(0.5f);
        }

        // The first moment at which touches can reach the light again. A tap and a press straight
        // away must leave it off and the countdown stopped.
        run.WaitUntil(() => Light.collider.Enabled);
        run.Finger.Tap(Light.Node);
        run.Finger.Down(Finger.Over(Light.Node));

        Assert.Equal(Light.flashOff, Light.Node.Require<Sprite>().Picture);
        Assert.False(Light.customHintController.Countdown.IsRunning);
    }

    [Theory]
    [InlineData(-12, 5)]
    [InlineData(12, -5)]
    public void A_flashlight_left_in_a_corner_stays_in_reach_when_the_window_narrows(float x, float y)
    {
        using var run = StartSearching();
        Move.Drag(Light.Node, () => (x, y)).Perform(run);
        // The height stays the same and the width drops from 2520 to 1440, so a light near the
        // side would be cut off if it stayed put.
        Screen.WindowSize = (1440, 1080);
        run.Wait(1);

        Assert.True(Move.Tap(Light.Node).IsPossible);
    }

    [Fact]
    public void Two_characters_are_enough_for_the_finale()
    {
        using var run = StartSearching();
        // Takes out the entries at indexes 2 and 3 before the second group is needed.
        Game.animals_2.RemoveRange(2, 2);

        new Player(run, seed: 1).Finish();
    }

    /// <summary>How much of the room the curtain hides, under every fade of the nodes that hold it.</summary>
    private static float Darkness()
    {
        var darkness = Game.curtain.Alpha;
        // Fades multiply on the way up to the root: a curtain at 1 under two groups at 0.5 gives
        // 0.25. Reading the curtain's own alpha alone would miss a faded parent.
        for (var node = Game.curtain.Node; node is not null; node = node.Parent)
        {
            foreach (var group in node.Components.OfType<Group>()) darkness *= group.Alpha;
        }

        return darkness;
    }

    private static HeadlessRun StartSearching()
    {
        var run = HeadlessRun.StartIn("Game24", new RunOptions { WindowSize = (2520, 1080) });
        run.WaitUntil(() => Light.customHintController.Countdown.IsRunning);
        return run;
    }
}
