using Party.Games.Framework;

namespace Party.Games.Game19RoomCleaning;

/// <summary>On a room object's first child: the kind of item that tidies it, and the sound of that.</summary>
public sealed class ObjectType : DropTarget<Move19Item>
{
    public Sound? clip;
    public float soundVolume = 1;
    public ItemType type;

    public void PlaySoundClip() => clip.PlaySound(soundVolume);

    public void StopSoundClip() => clip.Stop();

    public override bool Accepts(Move19Item item) => item.itemType == type;

    protected override void Take(Move19Item item)
    {
        Node.Require<Collider>().Enabled = false;
        item.RightSlot(Node.Position);
    }
}
