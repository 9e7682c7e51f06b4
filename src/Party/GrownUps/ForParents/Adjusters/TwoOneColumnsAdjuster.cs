/*
 * Moves blocks between two containers as the width changes. In one column the left container holds
 * them all, alternating picture and text; in two, the right container takes half of them.
 * UpdateLayout chooses, Join merges and Split divides, and each relies on the order that the other
 * leaves.
 */
using QVToolkitUIElements.UIKit;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents;

/// <summary>
/// Pairs of a picture block and a text block: in one column with each picture above its text, or in two columns
/// with the sides changing from row to row.
/// </summary>
public sealed class TwoOneColumnsAdjuster : Adjuster
{
    private const float BlockHeight = 448;

    private static readonly Insets _besidePadding = new(0, 0, 0, 48);
    private static readonly Insets _beneathPadding = new(0, 32, 0, 53);

    public required float _switchThreshold;
    public required SceneNode _leftContainer;
    public required SceneNode _rightContainer;

    public override void UpdateLayout()
    {
        var frame = Node.Parent?.Parent as UiNode;
        if (frame is null) Log.Info("Probably it is moldex mode for [TwoOneColumnsAdjuster]");

        // The narrower of this box and the frame decides, with the screen's width standing in for
        // a missing frame.
        _rightContainer.Active = Math.Min(this.Box().Size.X, frame?.Size.X ?? Screen.Width) >= _switchThreshold;
        // Join also runs when nothing is left to move, and then only shapes the blocks. A right
        // container that already has children is split, and is left alone.
        if (!_rightContainer.Active) Join();
        else if (_rightContainer.Children.Count == 0) Split();
    }

    private static void Shape(SceneNode block, Insets padding, float? height)
    {
        block.Require<StackLayout>().Padding = padding;
        block.Require<LayoutHints>().Height = height;
    }

    private void Join()
    {
        // Puts the blocks back where Split found them: the moves 0, 1, 2, 3 go to the positions 1,
        // 2, 5, 6. Going upwards matters, as each insertion shifts the blocks behind it.
        for (var moved = 0; _rightContainer.Children.Count > 0; moved++)
        {
            _leftContainer.AddChild(_rightContainer.Children[0]).SiblingIndex = moved / 2 * 4 + moved % 2 + 1;
        }

        foreach (var (position, block) in _leftContainer.Children.Index())
        {
            if (position % 2 == 0) Shape(block, default, BlockHeight);
            else Shape(block, _beneathPadding, height: null);
        }
    }

    private void Split()
    {
        // Goes backwards so that taking a block out does not shift those still to come, and so
        // that inserting at 0 keeps their order. Of the positions 0 to 7, the right container gets
        // 1, 2, 5 and 6.
        for (var position = _leftContainer.Children.Count - 1; position >= 0; position--)
        {
            var block = _leftContainer.Children[position];
            Shape(block, _besidePadding, BlockHeight);
            if (position % 4 is 1 or 2) _rightContainer.AddChild(block).SiblingIndex = 0;
        }
    }
}
