/*
 * Drives the update pop-up's nodes: it passes button clicks on as events, picks the buttons and
 * title for the update type, and fades the whole group in and out. SetType and
 * SetLocalizationTerms have to come before ShowPopupAsync, because only that puts the texts into
 * the labels. The nodes themselves are built elsewhere and handed in through the required fields.
 */
using Quorvik.UpdateApp.Data;
using Quorvik.UpdateApp.Service;

namespace Quorvik.UpdateApp.View;

public sealed class UpdateAppPopupView : BaseUpdateAppPopupView
{
    private const float _tweenDuration = 0.2f;

    public required Group _mainCanvas;
    public required SceneNode _updateLaterButtonContainer;
    public required UiButton _updateNowButton, _updateLaterButton, _closeButton;
    public required LocalisedText _mainTitleLocalize, _secondTitleLocalize;
    public required LocalisedText _buttonUpdateLocalize, _buttonLaterLocalize, _buttonCloseLocalize;

    private PopupLocalizationTerms _popupLocalizationTerms = new();
    private bool _isForce;

    public override event Action? OnUpdatePressed
    {
        // Handlers go straight to the button's own event, so the view keeps no list of them and
        // raises nothing itself.
        add => _updateNowButton.Clicked += value;
        remove => _updateNowButton.Clicked -= value;
    }

    public override event Action? OnLaterPressed
    {
        add => _updateLaterButton.Clicked += value;
        remove => _updateLaterButton.Clicked -= value;
    }

    public override event Action? OnClosePressed
    {
        add => _closeButton.Clicked += value;
        remove => _closeButton.Clicked -= value;
    }

    public override void SetType(UpdateType type)
    {
        _isForce = type == UpdateType.Force;
        // Exactly one of the two is active: a forced update offers closing, any other type offers
        // putting it off.
        _closeButton.Node.Active = _isForce;
        _updateLaterButtonContainer.Active = !_isForce;
    }

    /// <summary>
    /// Only stores the terms; a pop-up already on screen keeps its old texts until it is shown
    /// again.
    /// </summary>
    public override void SetLocalizationTerms(PopupLocalizationTerms terms) => _popupLocalizationTerms = terms;

    public override async Task ShowPopupAsync()
    {
        UpdateLocale();
        // Made transparent before it is activated, so that it cannot flash up at full strength
        // before the fade.
        _mainCanvas.Alpha = 0;
        _mainCanvas.Node.Active = true;
        await _mainCanvas.FadeTo(1, _tweenDuration);
    }

    public override async Task HidePopupAsync()
    {
        await _mainCanvas.FadeTo(0, _tweenDuration);
        // Deactivated only after the fade, which would otherwise not be seen.
        _mainCanvas.Node.Active = false;
    }

    private static void UpdateTextTerm(LocalisedText text, string textTerm, string fontTerm)
    {
        text.Term = textTerm;
        // The font is itself looked up as a translation, so each language can name its own. The
        // text's node must also carry a Label.
        text.Node.Require<Label>().Font = Localiser.Translate(fontTerm);
    }

    private void UpdateLocale()
    {
        var terms = _popupLocalizationTerms;
        UpdateTextTerm(_mainTitleLocalize, _isForce ? terms.MainTitleForceText : terms.MainTitleSoftText, terms.FontTerm);
        UpdateTextTerm(_secondTitleLocalize, terms.SecondTitleText, terms.FontTerm);
        UpdateTextTerm(_buttonUpdateLocalize, terms.ButtonNowText, terms.FontTerm);
        UpdateTextTerm(_buttonLaterLocalize, terms.ButtonLaterText, terms.FontTerm);
        UpdateTextTerm(_buttonCloseLocalize, terms.ButtonCloseText, terms.FontTerm);
    }
}
