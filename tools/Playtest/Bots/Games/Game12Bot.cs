/*
 * Offers the controller's target for tapping only while it is interactable.
 */
using Game12;

namespace Playtest.Bots.Games;

public sealed class Game12Bot : TapBot<TapItem>
{
    protected override TapItem? Wanted =>
        Stage.Find<Game12Controller>()?.OfferedTarget is { interactable: true } target ? target : null;
}
