using OrrimUtils;

namespace Party.Boot;

/// <summary>A start-up that only plays its intro and moves on.</summary>
public class IntroScene : InitialSettings
{
    protected override void StartGame() { }
}
