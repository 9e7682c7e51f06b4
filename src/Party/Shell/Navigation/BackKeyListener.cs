using ParentalGateMathUtils;
using Quorvik.orrim_utils.BackButton;

namespace Party.Shell.Navigation;

/// <summary>Answers the back key for as long as its scene lives, except while the parental gate shows.</summary>
public abstract class BackKeyListener : Component
{
    public void Back()
    {
        if (ParentalGateMath.instance is not { isPopupShown: true }) Answer();
    }

    protected abstract void Answer();

    protected override void OnFirstFrame() => EscapeButtonClickHandler.Subscribe(Back);

    protected override void OnDestroyed() => EscapeButtonClickHandler.Unsubscribe(Back);
}
