/*
 * Ranks the weights from light to heavy, and the seesaw compares them by this order.
 */
namespace Party.Games.Game21Seesaw;

public enum Weight
{
    Small,
    Medium,
    Large,
}
