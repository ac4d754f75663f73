/*
 * Base colours that the ground code shares. Callers shade them for variety, as roads do in their
 * gutters, and both the terrain and the outskirts use Lawn and Sand, so a change here reaches them
 * together.
 */
namespace Kestrune.Content.City;

internal static class GroundColors
{
    public static readonly Color Road = Color.Hex(0x66686E);
    public static readonly Color Lot = Color.Hex(0x727378);
    public static readonly Color Concrete = Color.Hex(0xA5A29B);
    public static readonly Color Pavement = Color.Hex(0xC4BFB6);
    public static readonly Color Brick = Color.Hex(0xC9A68C);
    public static readonly Color Kerb = Color.Hex(0xDEDBD4);
    public static readonly Color Lawn = Color.Hex(0x6E9A45);
    public static readonly Color Sand = Color.Hex(0xDCC89A);
    public static readonly Color WhiteLine = Color.Hex(0xE2E0D8);
    public static readonly Color YellowLine = Color.Hex(0xE0B43A);
}
