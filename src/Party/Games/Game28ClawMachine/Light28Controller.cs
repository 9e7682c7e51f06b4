namespace Party.Games.Game28ClawMachine;

/// <summary>The machine's lamps. Each is its lit look, laid over the dark one that is painted on the machine.</summary>
public sealed class Light28Controller : Component
{
    private const float Lit = 1, Dark = 0;
    private const float ChaseStep = 0.1f, ChaseSeconds = 1, Blink = 0.2f;
    private const int Repeats = 3;
    private const float WelcomeVolume = 0.05f;

    public required Sprite slot;

    /// <summary>In the order of <see cref="LampOrder"/>.</summary>
    public required List<Sprite> lamps;
    public Sound? welcomeSound;

    /// <summary>Blinking goes on while this is set.</summary>
    public bool _flash;

    public static IReadOnlyList<ToyType> LampOrder { get; } =
        [ToyType.Blue, ToyType.Pink, ToyType.Grey, ToyType.Yellow, ToyType.Green];

    public void Welcome() => Run(async () =>
    {
        welcomeSound.PlaySound(WelcomeVolume);
        await RoundLight();
        LightLampsAllOff();
    });

    public void CheckToys(ToyType toy)
    {
        foreach (var (colour, lamp) in LampOrder.Zip(lamps))
        {
            if (colour == toy) FlashLightIndicator(lamp, Repeats);
        }
    }

    /// <summary>Blinks a lamp and leaves it dark.</summary>
    public void FlashLight(Sprite sprite, int round) => Run(async () =>
    {
        sprite.Alpha = Dark;
        for (var cycle = 0; cycle < round && _flash; cycle++)
        {
            await Wait.Seconds(Blink);
            await Hold(sprite, Lit, Blink);
        }
    });

    /// <summary>Blinks a lamp and leaves it lit.</summary>
    public void FlashLightIndicator(Sprite sprite, int round) => Run(async () =>
    {
        sprite.Alpha = Lit;
        for (var cycle = 0; cycle < round && _flash; cycle++)
        {
            await Wait.Seconds(2 * Blink);
            await Hold(sprite, Dark, Blink);
        }
    });

    public void FlashSlot(int round) => FlashLight(slot, round);

    public void OnFlashSlot(bool value) => _flash = value;

    public void LightLampsAllOn() => lamps.ForEach(lamp => lamp.Alpha = Lit);

    public void LightLampsAllOff() => lamps.ForEach(lamp => lamp.Alpha = Dark);

    /// <summary>Switches a lamp one way for a while, and then the other.</summary>
    private static async Task Hold(Sprite lamp, float state, float seconds)
    {
        lamp.Alpha = state;
        await Wait.Seconds(seconds);
        lamp.Alpha = Lit - state;
    }

    private async Task RoundLight()
    {
        for (var chase = 0; chase < Repeats; chase++)
        {
            _ = Run(RopeBlinkingLampsAll);
            await Wait.Seconds(ChaseSeconds);
        }

        await FlashLamps();
    }

    private async Task RopeBlinkingLampsAll()
    {
        foreach (var lamp in lamps)
        {
            lamp.Alpha = Lit;
            await Wait.Seconds(ChaseStep);
            await Hold(lamp, Dark, ChaseStep);
        }
    }

    private async Task FlashLamps()
    {
        LightLampsAllOn();
        for (var flash = 0; flash < Repeats; flash++)
        {
            await Wait.Seconds(Blink);
            LightLampsAllOff();
            await Wait.Seconds(Blink);
            LightLampsAllOn();
        }
    }
}
