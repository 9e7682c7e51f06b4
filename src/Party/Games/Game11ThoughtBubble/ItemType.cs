namespace Game11;

public enum ItemType
{
    /// <summary>Nothing has been asked for yet.</summary>
    None,
    AirBallon,
    Ball,
    Ballons,
    Boots,
    Cactus,
    Cake,
    Hate,
    Juice,
    Umbrella,
    Owl,
    Package,
}
