/*
 * Takes the item to tap from the game's controller, or null without one.
 */
using Game11;

namespace Playtest.Bots.Games;

public sealed class Game11Bot : TapBot<TapItem>
{
    protected override TapItem? Wanted => Stage.Find<TapItemsController>()?.WantedItem;
}
