/*
 * Names the toy colours, with None for a fingertip awaiting no toy.
 */
namespace Party.Games.Game28ClawMachine;

public enum ToyType
{
    Yellow,
    Green,
    Blue,
    Grey,
    Pink,
    None,
}
