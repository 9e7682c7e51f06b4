namespace Party.Games.Game18AnimalsInCars;

/// <summary>Changes the look of a car whose driver has been fed.</summary>
public sealed class ChangeCarSlot : Component
{
    private const float Delay = 0.35f;
    private const int LookTrack = 1;

    public required Rig skeleton;

    /// <summary>The slot to change.</summary>
    public required string boneName;

    /// <summary>The attachment to show in it. A clip of the same name brings it in.</summary>
    public required string slotName;

    public async Task ChangeSkeletonSprite()
    {
        await Wait.Seconds(Delay);
        Log.Info("I am changing it");
        skeleton.SetAttachment(boneName, slotName);
        _ = skeleton.Play(slotName, track: LookTrack);
    }
}
