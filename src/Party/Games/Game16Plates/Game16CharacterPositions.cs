using OrrimUtils;

namespace Party.Games.Game16Plates;

/// <summary>Moves the characters farther right the wider the screen is.</summary>
public sealed class Game16CharacterPositions : Component
{
    public required SceneNode[] characters;

    protected override void OnFirstFrame()
    {
        var (x, screens) = ScreenUtils.IsPhone() ? (1.5f, "Iphones") : ScreenUtils.IsTablet() ? (0, "Ipads") : (2, "Long Phones");
        Log.Info(screens);
        foreach (var character in characters) character.LocalPosition = (x, 0);
    }
}
