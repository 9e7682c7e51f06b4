using Party.Games.Framework;

namespace Party.Boot;

/// <summary>The games of the gallery, in its order.</summary>
public static class GameList
{
    public static IReadOnlyList<GameEntry> All { get; } =
    [
        Game1.Game1Scene.Entry,
        Game2.Game2Scene.Entry,
        Game3.Game3Scene.Entry,
        Game4.Game4Scene.Entry,
        Game5.Game5Scene.Entry,
        Game6.Game6Scene.Entry,
        Game7.Game7Scene.Entry,
        Game8.Game8Scene.Entry,
        Game9.Game9Scene.Entry,
        Game10.Game10Scene.Entry,
        Game11.Game11Scene.Entry,
        Game12.Game12Scene.Entry,
        Game13.Game13Scene.Entry,
        Game14.Game14Scene.Entry,
        Game15.Game15Scene.Entry,
        Games.Game16Plates.Game16Scene.Entry,
        Games.Game17LitWindows.Game17Scene.Entry,
        Games.Game18AnimalsInCars.Game18Scene.Entry,
        Games.Game19RoomCleaning.Game19Scene.Entry,
        Games.Game20Balloons.Game20Scene.Entry,
        Games.Game21Seesaw.Game21Scene.Entry,
        Games.Game22VehicleParts.Game22Scene.Entry,
        Games.Game23Jigsaw.Game23Scene.Entry,
        Games.Game24Flashlight.Game24Scene.Entry,
        Games.Game25Hats.Game25Scene.Entry,
        Games.Game26ShelfSorting.Game26Scene.Entry,
        Games.Game27WishedForItem.Game27Scene.Entry,
        Games.Game28ClawMachine.Game28Scene.Entry,
        Games.Game29ColourCupboard.Game29Scene.Entry,
        Games.Game30GlassFilling.Game30Scene.Entry,
    ];
}
