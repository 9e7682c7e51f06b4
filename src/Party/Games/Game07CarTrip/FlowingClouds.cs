/*
 * Fills the sky gradually: three rounds over the pictures, a new cloud every 10 seconds, each left
 * looping on its own 60-second crossing. Clouds are not removed, so three per picture remain in
 * the end.
 */
using OrrimUtils.CustomListExtension;

namespace Game7;

/// <summary>Lets clouds loose one by one, each to cross the sky again and again.</summary>
public sealed class FlowingClouds : Component
{
    private const int Bunches = 3;
    private const float EndX = -15;
    private const float CrossingSeconds = 60, SecondsBetweenClouds = 10;

    /// <summary>Makes the sprite of one cloud.</summary>
    public required Func<Sprite> moldex;
    public required Picture[] cloudSprites;
    public Vec spawnPosition;
    public float verticalRandomRange = 0.25f;

    protected override void OnFirstFrame() => RunStepped(async () =>
    {
        for (var bunch = 0; bunch < Bunches; bunch++) await SpawnBunchOfClouds();
    });

    private async Task SpawnBunchOfClouds()
    {
        cloudSprites.Shuffle();
        foreach (var picture in cloudSprites)
        {
            var cloud = Node.AddChild("Cloud", spawnPosition + (0, Dice.Range(-verticalRandomRange, verticalRandomRange)));
            cloud.Add(moldex()).Picture = picture;
            // Not awaited, or the next cloud would wait for an endless loop. Linear speed keeps
            // clouds evenly spaced, 10 seconds being a sixth of the crossing.
            _ = cloud.MoveLocalXTo(EndX, CrossingSeconds).With(Ease.Linear).Forever();
            await Wait.Seconds(SecondsBetweenClouds);
        }
    }
}
