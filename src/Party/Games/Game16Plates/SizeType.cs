/*
 * Matches plates to animals by equality; an unset field means Big.
 */
namespace Party.Games.Game16Plates;

public enum SizeType
{
    Big,
    Little,
}
