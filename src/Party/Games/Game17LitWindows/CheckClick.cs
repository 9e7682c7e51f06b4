namespace Party.Games.Game17LitWindows;

/// <summary>On an animal: how often it has been caught.</summary>
public sealed class CheckClick : Component
{
    public int click;
}
