using Playtest.Bots;
using Playtest.Hosting;

namespace Playtest.Playing;

/// <summary>Random taps, drags, holds, second fingers, keys, losses of focus and resizes.</summary>
public sealed class Monkey(HeadlessRun run, int seed)
{
    /// <summary>The corner that the return button takes, in screen pixels.</summary>
    private const float ReturnCorner = 230;

    private static readonly Vec[] _windows = [(1440, 1080), (1280, 800), (1920, 1080), (2520, 1080), (900, 900), (700, 1100)];

    private readonly Random _random = new(seed);
    private readonly Finger[] _fingers = [run.Finger, new(run, 1)];

    /// <summary>Whether it keeps off the return button, as it must in a game that is to be finished afterwards.</summary>
    public bool StaysInScene { get; init; } = true;

    public static bool IsPlayArea(Vec point) =>
        new Area(0, 0, Screen.Width, Screen.Height).Contains(point)
        && (point.X > ReturnCorner || point.Y < Screen.Height - ReturnCorner);

    public static Vec AnyPoint(Random random)
    {
        Vec point = (random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);
        return IsPlayArea(point) ? point : AnyPoint(random);
    }

    public void Romp(float seconds, Func<bool> isOver)
    {
        for (var end = Clock.Now + seconds; Clock.Now < end && !isOver();)
        {
            Act(_fingers[_random.Next(5) == 0 ? 1 : 0]);
            run.Wait(_random.NextSingle() * (_random.Next(12) == 0 ? 2 : 0.15f));
        }

        foreach (var finger in _fingers.Where(finger => finger.IsDown)) finger.Up();
    }

    private void Act(Finger finger)
    {
        switch (_random.Next(40))
        {
            case 0:
                run.App.SetFocus(false);
                run.Wait(_random.NextSingle());
                run.App.SetFocus(true);
                break;
            case 1:
                Screen.WindowSize = _windows[_random.Next(_windows.Length)];
                break;
            case 2 when !StaysInScene:
                run.PressBackKey();
                break;
            case < 6:
                PressKeys();
                break;
            case var _ when !finger.IsDown:
                finger.Down(Somewhere());
                break;
            case < 22:
                finger.MoveTo(Somewhere(), _random.NextSingle() * 0.4f);
                break;
            default:
                finger.Up();
                break;
        }
    }

    /// <summary>Arrows and submit, mashed or held, as a child at the keyboard would; sometimes while a finger is down.</summary>
    private void PressKeys()
    {
        var keys = Enum.GetValues<NavigationKey>();
        for (var presses = _random.Next(1, 4); presses > 0; presses--)
        {
            var key = keys[_random.Next(keys.Length)];
            Keys.ReportDown(key);
            run.Wait(_random.NextSingle() * (_random.Next(4) == 0 ? 1.5f : 0.1f));
            Keys.ReportUp(key);
        }
    }

    /// <summary>Mostly something that can be touched, since that is where the faults are.</summary>
    private Vec Somewhere()
    {
        List<Vec> things =
        [
            .. Collider.All.Where(area => area.IsPresent).Select(area => Move.OnScreen(area.Bounds.Centre)).Where(IsPlayArea),
            .. StaysInScene ? [] : Stage.FindAll<IClickTarget>().Select(target => Finger.Over(((Component)target).Node)),
        ];
        if (things.Count == 0 || _random.Next(4) == 0) return AnyPoint(_random);
        return things[_random.Next(things.Count)];
    }
}
