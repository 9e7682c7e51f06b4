/*
 * Ends the soup game with a show: the simmering stops, and after a pause the covers begin to hop
 * in bursts, each hop reported through CoverJumped. The rounds themselves are left to the base
 * class.
 */
using OrrimUtils.CustomListExtension;
using Party.Games.Framework;

namespace Game4;

/// <summary>Soup: each ingredient goes into the pan that is marked with its count. At the end the covers hop.</summary>
public sealed class Game4Controller : GameWithItemSpawnController
{
    public Sound? hotWaterSound;
    public Sound? coverJumpSound;
    public required SceneNode[] coverTransforms;
    public int repeatJumpCount = 5;
    public int countCoverToJump = 3;
    public float jumpPower = 0.25f;
    public int jumpCount = 1;
    public float coverJumpDuration = 0.5f;
    public float delayBetweenJump = 0.25f;
    public float delayBetweenRandomJump = 2;
    public Ease jumpEase = Ease.OutBounce;

    public event Action<SceneNode>? CoverJumped;

    public override void EndGameHandler() => Run(async () =>
    {
        PlayEndGameSound();
        hotWaterSound.Stop();
        await Wait.Seconds(delayBetweenRandomJump);
        // Not awaited: by default five bursts of 3 × 0.25 + 2 seconds take 13.75 seconds, while
        // the base ending follows after 2.
        _ = Run(HopCovers);
        await Wait.Seconds(delayBetweenRandomJump);
        base.EndGameHandler();
    });

    private async Task HopCovers()
    {
        for (var burst = 0; burst < repeatJumpCount; burst++)
        {
            // Shuffling before Take picks covers at random without repeating one within a burst.
            // With three covers and a count of three, only their order varies.
            coverTransforms.Shuffle();
            foreach (var cover in coverTransforms.Take(countCoverToJump))
            {
                _ = cover.JumpTo(cover.Position, jumpPower, coverJumpDuration, jumpCount).With(jumpEase);
                coverJumpSound.PlaySound();
                CoverJumped?.Invoke(cover);
                await Wait.Seconds(delayBetweenJump);
            }

            await Wait.Seconds(delayBetweenRandomJump);
        }
    }
}
