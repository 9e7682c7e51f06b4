/*
 * Frames the spawner's rounds with an opening and a closing show. Pizzas appear before the base
 * class begins the rounds, the shelf moves as items come and go, and the base ending is held back
 * until the cutting and the paws are done.
 */
using Party.Games.Framework;
using Party.Shell.Animations;

namespace Game4;

/// <summary>Pizza party: the shelf opens on each round's toppings, and at the end the pizzas are cut and shared.</summary>
public sealed class Game14Controller : GameWithItemSpawnController
{
    private const float SecondsBeforeCutting = 2;

    public float delayBetweenShowPizza = 0.5f;
    public required AnimationUnit[] appearPizzaAnimationUnits;
    public required AnimationUnit shelfAnimationUnit;
    public required AnimationUnit[] slicePizzaAnimationUnits;
    public float delayBetweenPaws = 0.25f;
    public required AnimationUnit[] pawAnimationUnits;

    private bool _first = true;

    public override void EndGameHandler() => Run(async () =>
    {
        await Wait.Seconds(SecondsBeforeCutting);
        PlayEndGameSound();
        // One pizza is cut after the other, whereas the paws below start at short intervals.
        foreach (var pizza in slicePizzaAnimationUnits) await pizza.GetAnimation();

        await Wait.Seconds(delayBetweenPaws);
        await this.Stagger(pawAnimationUnits, delayBetweenPaws, paw => paw.GetAnimation());
        await Wait.Seconds(delayBetweenPaws);
        base.EndGameHandler();
    });

    protected override void OnFirstFrame() => Run(async () =>
    {
        await this.Stagger(appearPizzaAnimationUnits, delayBetweenShowPizza, pizza => pizza.GetAnimation());
        // Called late on purpose: the rounds must not begin before the pizzas have come down.
        base.OnFirstFrame();
    });

    protected override void OnCurrentItemsRemoved()
    {
        // Before the first round the shelf is shut already.
        if (!_first) Run(shelfAnimationUnit.GetAnimation);
        _first = false;
    }

    /// <summary>
    /// The same call opens and shuts the shelf, so the calls must alternate between new items and
    /// items removed.
    /// </summary>
    protected override void OnNewItemsSpawned() => Run(shelfAnimationUnit.GetAnimation);
}
