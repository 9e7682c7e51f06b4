/*
 * Covers two ways of sharing state between objects: a variable that announces its changes, and an
 * event channel with listeners. Both tests count or spell out the calls they hear, so a missing,
 * extra or misplaced call shows in the result.
 */
using QVToolkitUtilities.AppUtils.Events;
using QVToolkitUtilities.AppUtils.Variables;

namespace Party.Tests.Toolkit;

public sealed class SharedValueTests
{
    /// <summary>
    /// Setting 5 over 5 still counts as an update, and adding -3 makes 2, hence two updates. In
    /// manual mode both calls leave the 5 alone and stay silent.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 2)]
    [InlineData(true, 5, 0)]
    public void A_variable_announces_every_change_unless_it_is_pinned(bool manual, int value, int updates)
    {
        var variable = new IntVariable(5) { _manualMode = manual };
        var heard = 0;
        variable.OnUpdate += () => heard++;

        variable.SetValue(5);
        variable.ApplyChange(new IntVariable(-3));

        Assert.Equal((value, updates), (variable.Value, heard));
    }

    [Fact]
    public void A_channel_calls_the_newest_first_and_skips_those_switched_off_on_the_way()
    {
        using var run = HeadlessRun.StartEmpty();
        var (channel, heard) = (new GameEvent(), "");
        var listeners = "ABCD"
            .Select(name => new GameEventListener { _event = channel, _response = () => heard += name })
            .ToList();
        listeners.ForEach(listener => Stage.Scene.Root.Add(listener));
        // D is called first, adds its letter, then switches off B and itself. B is passed over
        // although the round has begun, and D's leaving must not make C or A miss their turn.
        listeners[3]._response += () => listeners[1].Enabled = listeners[3].Enabled = false;

        channel.Invoke();

        Assert.Equal("DCA", heard);
    }
}
