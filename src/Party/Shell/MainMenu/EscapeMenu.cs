using Party.GrownUps.Theme;
using Party.Shell.Navigation;
using Quorvik.orrim_utils.QuitGameScreen;

namespace Party.Shell.MainMenu;

/// <summary>The back key in the main menu asks whether to quit.</summary>
public sealed class EscapeMenu : BackKeyListener
{
    protected override void Answer()
    {
        if (ThematicPopUp.Instance is not { IsInView: true }) QuitGamePopup.Instance?.ShowPopup();
    }
}
