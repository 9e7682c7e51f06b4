namespace Quorvik.UpdateApp.View;

/// <summary>Gives buttons the width of the one with the widest label.</summary>
public sealed class RectMaxSizeSetter : Component
{
    public required HorizontalRectShrinker[] _buttonShrinkers;

    protected override void OnFrame()
    {
        if (_buttonShrinkers is []) return;

        var widest = _buttonShrinkers.Max(shrinker => shrinker.PreferredHorizontalSize);
        foreach (var shrinker in _buttonShrinkers) shrinker.SetTargetHorizontalSize(widest);
    }
}
