/*
 * Selects city materials, and decides whether street lamps get their halos.
 */
namespace Kestrune.Content.City;

public enum TimeOfDay
{
    Day,
    Night,
}
