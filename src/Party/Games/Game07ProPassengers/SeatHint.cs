/*
 * Repeats one round for as long as somebody is unseated: fade in on the passenger, glide to the
 * matching seat, fade out, pause. Passenger and seat are looked up afresh each round.
 */
using Party.Games.Framework;

namespace Party.Games.Game07ProPassengers;

/// <summary>A hand that, for as long as it is switched on, shows a waiting passenger's way to the seat.</summary>
public sealed class SeatHint : Component
{
    private const float Pause = 1.5f;

    protected override void OnEnabled() => RunStepped(ShowTheWay);

    protected override void OnDisabled()
    {
        // The glide belongs to the node and the fade to the sprite, so each has to be stopped.
        Node.KillTweens();
        Node.Require<Sprite>().KillTweens();
    }

    private static Vec Middle(Component touchable) => touchable.Node.Require<Collider>().Bounds.Centre;

    private async Task ShowTheWay()
    {
        var hand = Node.Require<Sprite>();
        hand.Alpha = 0;
        while (Stage.FindAll<Move7item>().FirstOrDefault(mover => !mover.Drag.right) is { } passenger)
        {
            // First throws if no seat has the passenger's colour, so each colour in the queue
            // needs a seat.
            var seat = Stage.FindAll<SlotCotroller>().First(slot => slot.Accepts(passenger));
            Node.Position = Middle(passenger);
            await hand.FadeTo(1, HintController.StepSeconds);
            await Node.MoveTo(Middle(seat), HintController.GlideSeconds);
            await hand.FadeTo(0, HintController.StepSeconds);
            await Wait.Seconds(Pause);
        }
    }
}
