namespace Quorvik.UpdateApp.View;

/// <summary>Gives buttons the width of the one with the widest label, but no more than the room that they have.</summary>
public sealed class RectMaxSizeSetter : Component
{
    public required HorizontalRectShrinker[] _buttonShrinkers;

    /// <summary>A longer label shrinks to fit.</summary>
    public float _maxHorizontalSize = float.PositiveInfinity;

    protected override void OnFrame()
    {
        if (_buttonShrinkers is []) return;

        var widest = Math.Min(_buttonShrinkers.Max(shrinker => shrinker.PreferredHorizontalSize), _maxHorizontalSize);
        foreach (var shrinker in _buttonShrinkers) shrinker.SetTargetHorizontalSize(widest);
    }
}
