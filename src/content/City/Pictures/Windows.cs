/*
 * Adds window painting to Brush, with variety drawn from its Chance. Framed lays down a shadow and
 * a frame, lets Room fill the opening, then adds bars and sill on top; Room can also be used alone
 * for bare glass. OfficeFloor works separately and spans the whole picture. Calls consume random
 * numbers, so adding or reordering them changes what is drawn afterwards.
 */
namespace Kestrune.Content.City;

/// <summary>Draws windows, no two quite alike, with a light on behind some.</summary>
internal static class Windows
{
    private static readonly Color[] HomeLights =
    [
        Color.Hex(0xFFC878),
        Color.Hex(0xFFD9A0),
        Color.Hex(0xF5B060),
        Color.Hex(0xFFE6BE),
        Color.Hex(0xA8C8F0),
    ];

    private static readonly Color[] Curtains = [Color.Hex(0xD8D2C2), Color.Hex(0xB9B4AA), Color.Hex(0xC7A98A)];

    /// <summary>A framed window set into a wall, with a sill; <paramref name="x"/> is its middle.</summary>
    public static void Framed(this Brush brush, Ink frame, float x, float y, float width, float height, int panes = 2)
    {
        const float Bar = 0.08f;
        var left = x - width / 2;
        // Slightly larger than the frame, so a dark rim remains around it.
        brush.Fill(Ink.Shadow(0.3f), left - Bar - 0.04f, y - Bar, width + 2 * Bar + 0.08f, height + 2 * Bar + 0.05f);
        brush.Fill(frame, left - Bar, y - Bar, width + 2 * Bar, height + 2 * Bar);
        brush.Room(left, y, width, height);
        // Bars go between panes: two panes give one bar in the middle, one pane gives none.
        for (var pane = 1; pane < panes; pane++)
            brush.Fill(frame, left + width * pane / panes - Bar / 2, y, Bar, height);
        brush.Fill(frame, left, y + height * 0.7f, width, Bar * 0.8f);
        brush.Fade(Ink.Shadow(0.55f), left, y + height - 0.35f, width, 0.35f);
        brush.Fill(frame, left - 0.2f, y - 0.18f, width + 0.4f, 0.13f);
        brush.Fade(Ink.Shadow(0.35f), left - 0.2f, y - 0.5f, width + 0.4f, 0.32f);
    }

    /// <summary>Bare glass with a room behind it, and maybe a blind or curtains.</summary>
    public static void Room(this Brush brush, float x, float y, float width, float height)
    {
        var chance = brush.Chance;
        // Two windows in five are lit; black means no glow.
        var light = chance.Next() < 0.4f ? chance.Pick(HomeLights).Shade(chance.Range(0.6f, 1)) : Color.Black;
        brush.Fill(new(Color.Hex(0x31465A).Shade(chance.Range(0.7f, 1.25f)), 0.8f, light), x, y, width, height);

        // Cloth glows at 0.72 of the room's light, so it stays dark in an unlit room.
        var cloth = new Ink(chance.Pick(Curtains).Shade(0.8f), 0.3f, light.Shade(0.72f));
        var drawn = chance.Range(0.18f, 0.45f);
        // 0 is a blind, 1 a pair of curtains, and other values leave the glass bare. With drawn at
        // 0.4, the blind covers the top 40%, or each curtain 20% of the width.
        switch (chance.Range(0, 4))
        {
            case 0:
                brush.Fill(cloth, x, y + height * (1 - drawn), width, height * drawn);
                break;
            case 1:
                brush.Fill(cloth, x, y, width * drawn / 2, height);
                brush.Fill(cloth, x + width * (1 - drawn / 2), y, width * drawn / 2, height);
                break;
        }
    }

    /// <summary>One floor of office glazing across the picture, in which whole runs of panes are lit together.</summary>
    public static void OfficeFloor(this Brush brush, Color glass, float y, float height, float paneWidth)
    {
        var chance = brush.Chance;
        var tone = chance.OneIn(3) ? Color.Hex(0xCFE4FF) : Color.Hex(0xFFE2AE);
        var lit = chance.OneIn(3);
        brush.Band(new(glass, 1), y, height);
        // The margin of 0.01 stops rounding in the summed x from adding a pane at the right edge.
        for (var x = 0f; x < brush.Width - 0.01f; x += paneWidth)
        {
            // Light tends to carry over from pane to pane: lit runs average three panes and dark
            // ones six, so about a third are lit, the same share as the starting value gives.
            lit ^= chance.OneIn(lit ? 3 : 6);
            var light = lit ? tone.Shade(chance.Range(0.55f, 0.9f)) : Color.Hex(0x070C16);
            brush.Fill(new(glass.Shade(chance.Range(0.9f, 1.1f)), 1, light), x, y, paneWidth, height);
        }
        brush.Fade(Ink.Shadow(0.22f), 0, y + height - 0.7f, brush.Width, 0.7f);
    }
}
