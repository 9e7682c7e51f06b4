using OrrimUtils.SoundManager.Audio;

namespace Party.Games.Framework;

/// <summary>The least that a game scene can be: it plays the game melody.</summary>
public sealed class SampleGameScene : Component
{
    protected override void OnFirstFrame() => BackgroundMusic.PlayGameBackgroundMusic("sounds/game-melody");
}
