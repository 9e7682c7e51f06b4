using Party.Games.Framework;

namespace Party.Games.Game17LitWindows;

/// <summary>Peekaboo: animals look out of lit windows one at a time, and two taps on each fill its picture.</summary>
public sealed class Game17Controller : StandAloneGameController
{
    private const float StartDelay = 2;
    private const int MissesBeforeHint = 3;
    private const float HintSeconds = 0.5f;
    private const float PressedScale = 0.99f, PressSeconds = 0.1f;

    private static readonly Vec _hintOffset = (-0.4f, -0.9f);
    private static readonly Vec _hidingPlace = (0, -10);

    public List<WindowController> _windows = [];

    /// <summary>Those whose pictures are not full yet. An animal's first child is its rig.</summary>
    public required List<SceneNode> _animals;

    /// <summary>The picture of each of them.</summary>
    public required List<UiImage> _masks;
    public required float _fillingRate;
    public float _sightTime = 3;
    public float _invisibilityTime = 1.4f;
    public int _numberOfRightClicks = 8;

    private WindowController _currentWindow = null!;
    private SceneNode _currentAnimal = null!;
    private int _index;
    private float _currentSightTime;

    /// <summary>The first pause runs with the first animal already out, which gives the child time to notice it.</summary>
    private float _currentInvisibilityTime = 3;

    /// <summary>A new animal may come out.</summary>
    private bool _check = true;
    private bool _win;

    /// <summary>Animals shown since the last tap.</summary>
    private int counter;
    private bool isShowingHint;

    /// <summary>Raised with the window that was tapped and the picture that fills.</summary>
    public event Action<WindowController, UiImage>? Caught;

    public event Action? LightWentOut;

    /// <summary>Raised at the last tap.</summary>
    public event Action? Won;

    /// <summary>Raised when the last animal has hidden.</summary>
    public event Action? Ended;

    protected override bool FadesBackButton => false;

    private Rig _rigraAnim => _currentAnimal.Children[0].Require<Rig>();

    public static float GetRandomPause() => Dice.Range(1.4f, 2.5f);

    /// <summary>The lit window has been tapped.</summary>
    public void CheckClick()
    {
        DisappearAnim();
        Caught?.Invoke(_currentWindow, _masks[_index]);
        ChangeScaleMask();
        Run(() => ChangeScaleClick(_currentAnimal));

        _win = --_numberOfRightClicks == 0;
        if (_win) Won?.Invoke();
    }

    protected override async Task Begin()
    {
        await ShowCurtainThenWait(StartDelay);
        CheckWinow();
        while (!_win)
        {
            GetWindow();
            await Wait.NextFrame();
        }
    }

    private void GetWindow()
    {
        if (isShowingHint)
        {
            var newPosition = _currentAnimal.Position + _hintOffset;
            HintController.ShowHint(newPosition, newPosition, HintSeconds, HintSeconds);
        }
        else if (_currentInvisibilityTime >= 0)
        {
            _currentInvisibilityTime -= Clock.Delta;
        }
        else
        {
            CheckWinow();
            if (_currentSightTime >= 0) _currentSightTime -= Clock.Delta;
            else DisappearAnim();
        }
    }

    private void CheckWinow()
    {
        if (!_check) return;

        _check = false;
        _currentWindow = TurningOnRandomWindow();
        GetAnimals();
    }

    private WindowController TurningOnRandomWindow() => Dice.Pick(_windows);

    private void GetAnimals()
    {
        _index = Dice.Range(0, _animals.Count);
        (_currentAnimal, _currentSightTime) = (_animals[_index], _sightTime);
        _currentAnimal.Position = _currentWindow.OnLight(true);
        _rigraAnim.Node.Active = true;
        _currentAnimal.Require<SoundController>().AppearSound();
        _rigraAnim.PlayThenLoop("appearance", "idle");

        if (counter++ != MissesBeforeHint) return;

        isShowingHint = true;
        Log.Info($"Showing Animal: {counter}_ showing hint");
    }

    private void DisappearAnim()
    {
        (_check, _currentSightTime) = (true, _sightTime);
        DisappearAnimClick();
    }

    private void DisappearAnimClick()
    {
        _currentInvisibilityTime = _invisibilityTime;
        _rigraAnim.Play("disappear").WhenDone(OffWindows);
    }

    private void OffWindows()
    {
        _rigraAnim.Node.Active = false;
        _currentAnimal.Position = _hidingPlace;
        _currentWindow.OnLight(false);
        LightWentOut?.Invoke();
        if (_win) EndGame();
    }

    private void EndGame()
    {
        Ended?.Invoke();
        ShowFinalPopup();
    }

    private void ChangeScaleMask()
    {
        var mask = _masks[_index];
        var isFirstTap = _currentAnimal.Require<CheckClick>().click++ == 0;
        Tween.Value(mask, () => mask.Filled, share => mask.Filled = share, isFirstTap ? 0.5f : 1, _fillingRate);
        if (isFirstTap) return;

        _animals.RemoveAt(_index);
        _masks.RemoveAt(_index);
    }

    private async Task ChangeScaleClick(SceneNode animal)
    {
        var scale = animal.LocalScale;
        await animal.ScaleTo(PressedScale, PressSeconds);
        await animal.ScaleTo(scale, PressSeconds);

        animal.Require<SoundController>().Laughter();
        (isShowingHint, counter) = (false, 0);
        await _rigraAnim.Play("tap");
        DisappearAnimClick();
    }
}
