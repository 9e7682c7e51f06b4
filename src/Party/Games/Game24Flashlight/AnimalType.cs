/*
 * Names the four characters that an AnimalTypes component can stand for.
 */
namespace Party.Games.Game24Flashlight;

public enum AnimalType
{
    Pelko,
    Velka,
    Tobrin,
    Marisk,
}
