/*
 * Keeps the pan's progress in _stage, which only ExecuteNextStage raises. Reaching the filling
 * stage makes the water of each layer rise from the bottom, and the end of that rise leads through
 * ShowSmoke to smoke, bubbles and the hot water sound. Later stages blend the colours of water,
 * splash and bubbles through ChangeWaterColor. The four arrays are matched by index, so a layer
 * needs the same place in each of them.
 */
namespace Game4;

/// <summary>
/// A pan that cooks a step further with every right drop: the second fills it, and later ones tint the soup. The four
/// arrays have one entry for each layer, and piece i of an ingredient lands in layer i.
/// </summary>
public sealed class StovePanController : Component
{
    private const int FillStage = 2;

    private static readonly Vec _panBottom = (0, 0, 0.1f);

    /// <summary>One pair for each stage after the filling.</summary>
    private static readonly (int Water, int Bubbles)[] _colors =
    [
        (0xE5E597, 0xFAFACB), (0xE57803, 0xF8952A), (0xD95638, 0xF47051), (0xB47E55, 0xDB9E70),
        (0x8D38A9, 0xB55AD3), (0xF2AD95, 0xFAC7B5), (0xF77979, 0xFA9696), (0xD931A0, 0xF05BBE),
        (0xA6977A, 0xCBBA9A), (0xEEC079, 0xFAD7A2), (0xDF6705, 0xFA8424),
    ];

    public required SceneNode targetPoint;
    public Sound? hotWaterSound;
    public float fillWaterDelay = 0.25f;
    public float fillWaterAnimDuration = 3;
    public float fadeInSmokeAnimDuration = 3;
    public required Sprite[] panWaterSpriteDrawers;
    public required Particles[] panWaterParticleSystems;
    public required Particles[] panBubbleParticleSystems;
    public required Sprite[] panSmokeSpriteDrawers;

    private int _stage;

    public void ExecuteNextStage()
    {
        // The count is raised first, so the first drop gives a tint of -2 and changes nothing. The
        // second gives -1 and fills the pan, the third gives 0 and the first colour pair, and the
        // thirteenth gives 10 and the last. From the fourteenth on, the soup keeps its colour.
        var tint = ++_stage - FillStage - 1;
        if (_stage == FillStage) FillWater();
        if (tint < 0 || tint >= _colors.Length) return;

        ChangeWaterColor(Colour.Hex(_colors[tint].Water), Colour.Hex(_colors[tint].Bubbles));
    }

    public void RunBubbleParticle(int index)
    {
        if (_stage >= FillStage) panWaterParticleSystems.ElementAtOrDefault(index)?.Play();
    }

    public void ChangeWaterColor(Colour waterColor, Colour bubbleColor)
    {
        foreach (var (water, splash, bubbles) in panWaterSpriteDrawers.Zip(panWaterParticleSystems, panBubbleParticleSystems))
        {
            // Read once before the blend, so that each step mixes from the same colour. The
            // bubbles start from the splash's colour too, not from their own.
            var start = splash.StartColour;
            water.TintTo(waterColor, fillWaterAnimDuration).After(fillWaterDelay);
            Tween.Custom(this, fillWaterAnimDuration, () => Blend).With(Ease.Linear).After(fillWaterDelay).WhenDone(() =>
            {
                if (!bubbles.IsPlaying) bubbles.Play();
            });

            void Blend(float share) => splash.StartColour = bubbles.StartColour = Colour.Lerp(start, bubbleColor, share);
        }
    }

    public void ShowSmoke(int index) => Run(async () =>
    {
        await Wait.Seconds(fadeInSmokeAnimDuration);
        _ = panSmokeSpriteDrawers[index].FadeTo(1, fadeInSmokeAnimDuration);
        hotWaterSound.PlaySoundIfNotPlaying(loop: true);
        panBubbleParticleSystems[index].Play();
    });

    public void HideSmoke(int index) => panSmokeSpriteDrawers.ElementAtOrDefault(index)?.FadeTo(0, fadeInSmokeAnimDuration / 2);

    private void FillWater()
    {
        foreach (var (layer, water) in panWaterSpriteDrawers.Index())
        {
            // The resting place has to be read before the water is put at the bottom, since the
            // rise ends there.
            var surface = water.Node.LocalPosition;
            (water.Node.LocalPosition, water.Enabled) = (_panBottom, true);
            water.Node.MoveLocalTo(surface, fillWaterAnimDuration).After(fillWaterDelay).WhenDone(() => ShowSmoke(layer));
        }
    }
}
