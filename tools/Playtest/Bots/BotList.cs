/*
 * Maps the name of a game's scene to the bot that can play it. Games built on the shared drag
 * systems use a common bot, in the second case typed by the game's own mover, and the others have
 * a bot of their own.
 */
namespace Playtest.Bots;

/// <summary>The bot of each game, by scene name.</summary>
public static class BotList
{
    /// <summary>
    /// The values are functions, so each request gets a new bot and nothing a bot remembers passes
    /// from one play to the next. Keys must match the scene name exactly, capitals included. A key
    /// written twice would not fail: the later entry would silently replace the earlier.
    /// </summary>
    private static readonly Dictionary<string, Func<Bot>> _bots = new()
    {
        ["Game1"] = () => new DragAndDropBot(),
        ["Game2"] = () => new DragAndDropBot(),
        ["Game3"] = () => new DragAndDropBot(),
        ["Game4"] = () => new DragAndDropBot(),
        ["Game5"] = () => new Games.Game5Bot(),
        ["Game6"] = () => new DragAndDropBot(),
        ["Game7"] = () => new Games.Game7Bot(),
        ["Game8"] = () => new DragAndDropBot(),
        ["Game9"] = () => new DragAndDropBot(),
        ["Game10"] = () => new Games.Game10Bot(),
        ["Game11"] = () => new Games.Game11Bot(),
        ["Game12"] = () => new Games.Game12Bot(),
        ["Game13"] = () => new DragAndDropBot(),
        ["Game14"] = () => new DragAndDropBot(),
        ["Game15"] = () => new DragAndDropBot(),
        ["Game16"] = () => new DragTrioBot<Party.Games.Game16Plates.MovementItem16>(),
        ["Game17"] = () => new Games.Game17Bot(),
        ["Game18"] = () => new DragTrioBot<Party.Games.Game18AnimalsInCars.MoveItem>(),
        ["Game19"] = () => new DragTrioBot<Party.Games.Game19RoomCleaning.Move19Item>(),
        ["Game20"] = () => new Games.Game20Bot(),
        ["Game21"] = () => new Games.Game21Bot(),
        ["Game22"] = () => new Games.Game22Bot(),
        ["Game23"] = () => new Games.Game23Bot(),
        ["Game24"] = () => new Games.Game24Bot(),
        ["Game25"] = () => new Games.Game25Bot(),
        ["Game26"] = () => new Games.Game26Bot(),
        ["Game27"] = () => new DragTrioBot<Party.Games.Game27WishedForItem.Item27Move>(),
        ["Game28"] = () => new Games.Game28Bot(),
        ["Game29"] = () => new Games.Game29Bot(),
        ["Game30"] = () => new DragTrioBot<Party.Games.Game30GlassFilling.Move30>(),
    };

    /// <summary>
    /// Lets a caller test a scene first, without building a bot or catching a failure.
    /// </summary>
    public static bool Knows(string scene) => _bots.ContainsKey(scene);

    /// <summary>
    /// An unknown scene ends in a PlayFailure, not in the dictionary's own exception.
    /// </summary>
    public static Bot For(string scene) => Knows(scene) ? _bots[scene]() : throw new PlayFailure("no bot knows this scene");
}
