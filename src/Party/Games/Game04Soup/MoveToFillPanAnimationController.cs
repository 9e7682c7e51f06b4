/*
 * Pours one ingredient into the pan in two passes over the jugs. AddTo starts Pour on each jug in
 * turn, moves the pan on by a stage, waits out the filling time, reports completion, and only then
 * sends the jugs away through Leave. OneAfterAnother starts a jug's action without waiting for its
 * end, so the actions overlap and the two passes are held apart by time alone.
 */
namespace Game4;

/// <summary>Jugs move over their pan one after another, tilt, pour and leave.</summary>
public sealed class MoveToFillPanAnimationController : IngredientAnimationController
{
    private const int Shakes = 3;

    /// <summary>The stream of each of the <see cref="IngredientAnimationController.childItems"/>.</summary>
    public required Particles[] particleSystems;
    public float fadeOutDuration = 0.25f;
    public Ease escapeOutEase = Ease.InBack;
    public bool enableShake;
    public float shakeDuration = 0.5f;
    public Vec shakeOffset = (0, 0.5f);
    public Ease shakeEase = Ease.Linear;
    public float actionDelay = 0.25f;
    public float fillWaterAnimDuration = 4;

    /// <summary>From the pan's target point to where the jugs pour. They leave towards twice this.</summary>
    public Vec placeOffset = (1, 1.5f);
    public Vec rotationOffset = (0, 0, 45);
    public Ease moveToFillEase = Ease.InBack;

    protected override async Task AddTo(StovePanController pan, Action? onComplete)
    {
        var point = pan.targetPoint.Position;
        await OneAfterAnother((jug, stream) => Pour(jug, stream, point));
        pan.ExecuteNextStage();
        await Wait.Seconds(fillWaterAnimDuration);
        onComplete?.Invoke();
        await OneAfterAnother((jug, stream) => Leave(jug, stream, point));
    }

    /// <summary>
    /// Returns one actionDelay after the last action has started, not when it has ended. With three
    /// jugs and the default times, a jug's Leave starts 3 × 0.25 + 4 = 4.75 seconds after its Pour,
    /// and its flight, tilt and shakes have to fit in between. Zip stops at the shorter list, so a
    /// jug without a stream is left out.
    /// </summary>
    private async Task OneAfterAnother(Func<SceneNode, Particles, Task> action)
    {
        foreach (var (jug, stream) in childItems.Zip(particleSystems))
        {
            _ = Run(() => action(jug, stream));
            await Wait.Seconds(actionDelay);
        }
    }

    private async Task Pour(SceneNode jug, Particles stream, Vec point)
    {
        await jug.MoveTo(point + jug.LocalPosition + placeOffset, correctAnimDuration).With(moveToFillEase);
        await jug.TurnTo(jug.Angles + rotationOffset, correctAnimDuration);
        if (enableShake)
        {
            await ShakeOut(jug, stream);
            return;
        }

        ActivateRightSound();
        stream.Play();
    }

    private async Task ShakeOut(SceneNode jug, Particles stream)
    {
        // One tween runs up and back for all three shakes, which take 3 × 2 × 0.5 = 3 seconds by
        // default.
        var lift = jug.MoveLocalTo(jug.LocalPosition + shakeOffset, shakeDuration).With(shakeEase).Keep();
        for (var shake = 0; shake < Shakes; shake++)
        {
            await lift.PlayForwards();
            ActivateRightSound();
            await lift.PlayBackwards();
            stream.Play();
        }

        lift.Kill();
    }

    private async Task Leave(SceneNode jug, Particles stream, Vec point)
    {
        stream.Stop();
        await jug.TurnTo(jug.Angles - rotationOffset, correctAnimDuration);
        _ = jug.MoveTo(point + jug.LocalPosition + placeOffset * 2, correctAnimDuration).With(escapeOutEase);
        _ = jug.Get<Sprite>()?.FadeTo(0, fadeOutDuration);
    }
}
