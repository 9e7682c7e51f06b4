namespace Quorvik.orrim_utils;

/// <summary>Steps through the languages: F for the next, D for the one before.</summary>
public sealed class LocalizationChecker : Component
{
    /// <summary>In any other run the checker removes its node.</summary>
    public bool isDeveloperRun;

    private List<string> _allLanguageCodes = [];
    private int _currentCodeIndex;
    private bool _isFirstCall = true;

    public void SwitchToNextLanguage() => Switch(1);

    public void SwitchToPreviosLanguage() => Switch(-1);

    protected override void OnFirstFrame()
    {
        if (!isDeveloperRun) Node.Destroy();
        _allLanguageCodes = [.. Localiser.Languages.Select(language => language.Code)];
        _allLanguageCodes.ForEach(Log.Info);
    }

    protected override void OnFrame()
    {
        if (Keys.WasPressed('f')) SwitchToNextLanguage();
        if (Keys.WasPressed('d')) SwitchToPreviosLanguage();
    }

    private void Switch(int step)
    {
        _currentCodeIndex = _isFirstCall ? 0 : (_currentCodeIndex + _allLanguageCodes.Count + step) % _allLanguageCodes.Count;
        _isFirstCall = false;
        Localiser.Select(_allLanguageCodes[_currentCodeIndex]);
    }
}
