/*
 * Names the classes that the screen tests return; the test by physical size gives only Tablet or
 * Phone.
 */
namespace Party.Toolkit;

public enum ScreenType
{
    Tablet,
    Phone,
    LongPhone,
}
