/*
 * Splits the icons into lines and gives each line an endless routine that picks an icon, lets it
 * idle for a random time and rests it before picking again.
 */
namespace Party.Shell.Gallery;

/// <summary>Keeps one icon out of every five moving, so that the strip is alive but not restless.</summary>
public sealed class GalleryRandomAnimation : Component
{
    private const int IconsInLine = 5;

    public required List<GalleryGameItem> gameItems;

    protected override void OnFirstFrame()
    {
        // The last line may be shorter: 12 icons make lines of 5, 5 and 2.
        foreach (var line in gameItems.Chunk(IconsInLine)) Run(new ListAnim(line).CycleAsync);
    }

    private sealed class ListAnim(GalleryGameItem[] list)
    {
        private bool _hasLooped;

        public async Task CycleAsync()
        {
            while (true)
            {
                var item = Dice.Pick(list);
                item.StartAnimation();
                await Wait.RealSeconds(Dice.Range(2, 5));

                // The last round left this true, and the wait below would end at once.
                _hasLooped = false;
                item.AnimationCompleted += StopAtRest;
                await Wait.Until(() => _hasLooped);

                void StopAtRest()
                {
                    // Unsubscribing first makes one loop's end count once.
                    item.AnimationCompleted -= StopAtRest;
                    item.StopAnimation();
                    _hasLooped = true;
                }
            }
        }
    }
}
