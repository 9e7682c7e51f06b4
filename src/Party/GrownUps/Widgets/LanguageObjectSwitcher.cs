/*
 * Shows _objectsToEnable and hides _objectsToDisable when _applyInChinese is set and the
 * language's name contains "chinese", simplified or traditional, and does the reverse otherwise;
 * null entries are skipped.
 */
namespace Party.GrownUps.Widgets;

/// <summary>Swaps one set of nodes for another in Chinese.</summary>
public sealed class LanguageObjectSwitcher : LanguageFixer
{
    public required List<SceneNode?> _objectsToDisable;
    public required List<SceneNode?> _objectsToEnable;
    public bool _applyInChinese;

    protected override bool StartsOnFirstFrame => true;

    protected override void Fix()
    {
        var applies = _applyInChinese && LanguageIs("chinese");
        foreach (var node in _objectsToEnable) node?.Active = applies;
        foreach (var node in _objectsToDisable) node?.Active = !applies;
    }
}
