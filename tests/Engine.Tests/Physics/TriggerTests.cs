/*
 * Moves, switches and scales a circle among trigger boxes and checks the notices of each change.
 * AddBasket puts a one by one trigger and a Basket on the same node, and the Basket notes what
 * enters and leaves once the run steps.
 */
namespace Engine.Tests.Physics;

public class TriggerTests : EngineTest
{
    [Fact]
    public void TriggersFollowTweensAndWhatIsAbsentEntersWhenItComesBack()
    {
        using var run = HeadlessRun.StartEmpty();
        var right = AddBasket("right", 5);
        AddBasket("left", 0);
        var ball = Root.AddChildWith(Collider.Circle(0.5f));
        After(() => { }, "left.entered");
        // The ball of radius 0.5 jumps from the basket at 0 to the one at 5; leaving is heard
        // before entering, within one step.
        After(() => ball.Node.MoveXTo(5, 0), "left.left right.entered");
        After(() => ball.Node.Reparent(right.Node), "");
        After(() => ball.Enabled = false, "right.left");
        After(() => ball.Enabled = true, "right.entered");
        // The ball is enabled before and after, yet the short gap still counts as leaving and
        // entering.
        After(() => (ball.Enabled, ball.Enabled) = (false, true), "right.left right.entered");
        After(() => ball.Node.LocalScale = Vec.Zero, "right.left");
        After(() => ball.Node.LocalScale = (1, 1, 0), "right.entered");

        // Each call starts from the state that the one before has left, so their order matters.
        void After(Action deed, string heard)
        {
            deed();
            run.Step();
            AssertHeard(heard);
        }
    }

    [Fact]
    public void WhatOneTriggerTakesAwayDoesNotEnterTheNext()
    {
        using var run = HeadlessRun.StartEmpty();
        AddBasket("left", -1).Swallows = true;
        AddBasket("right", 1).Swallows = true;
        // Reaches from -1 to 1 and so overlaps both baskets, but the first switches it off on
        // entry.
        Root.AddChildWith(Collider.Circle(1));
        run.Wait(0.1f);
        AssertHeard("left.entered left.left");
    }

    private Basket AddBasket(string name, float x) =>
        Root.AddChild(name, (x, 0)).Add(new Collider { Size = (1, 1), IsTrigger = true }).Node.Add(new Basket(Note));

    private sealed class Basket(Action<string> note) : Component, ITriggerTarget
    {
        public bool Swallows { get; set; }

        public void OnTriggerEntered(Collider other)
        {
            note($"{Node}.entered");
            if (Swallows) other.Enabled = false;
        }

        public void OnTriggerLeft(Collider other) => note($"{Node}.left");
    }
}
