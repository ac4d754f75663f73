namespace Kestrune.Content.Interface;

/// <summary>The look of every screen: dark translucent rounded panels, one orange accent and an 8-unit grid.</summary>
public static class Theme
{
    /// <summary>The distance that anything keeps from the screen's edges.</summary>
    public const float Margin = 24;

    public const float PanelRadius = 16;
    public const float ControlRadius = 10;
    public const float ControlHeight = 48;

    /// <summary>A radius that makes a pill or a disc of anything.</summary>
    public const float Round = 200;

    public static readonly Color Accent = Color.Hex(0xFF6A14);
    public static readonly Color AccentLight = Color.Hex(0xFFA63D);

    /// <summary>The darkest tone: full-screen backgrounds, and marks on light colours.</summary>
    public static readonly Color Ink = Color.Hex(0x0A0D14);

    public static readonly Color Panel = Color.Hex(0x10141D, 0.95f);

    /// <summary>A lighter panel, for what lies over the road while the player drives.</summary>
    public static readonly Color Glass = Color.Hex(0x0C1018, 0.7f);

    /// <summary>A control's face; it reads both on a panel and over the world.</summary>
    public static readonly Color Raised = Color.Hex(0x272E3D, 0.95f);

    /// <summary>A section inside a panel.</summary>
    public static readonly Color Inset = Color.White.WithAlpha(0.05f);

    /// <summary>The empty part of a bar, slider or switch.</summary>
    public static readonly Color Track = Color.White.WithAlpha(0.14f);

    public static readonly Color Hairline = Color.White.WithAlpha(0.1f);
    public static readonly Color Shadow = Color.Black.WithAlpha(0.65f);
    public static readonly Color Scrim = Ink.WithAlpha(0.62f);

    public static readonly Color Text = Color.Hex(0xF5F7FB);
    public static readonly Color Muted = Color.Hex(0xA3ADBF);

    public static readonly Color Good = Color.Hex(0x3DDC84);
    public static readonly Color Bad = Color.Hex(0xF0403C);
    public static readonly Color Gold = Color.Hex(0xFFC940);
    public static readonly Color Blue = Color.Hex(0x3DB4FF);

    public static readonly TextStyle Display = new(
        64,
        FontWeight.Bold,
        Italic: true,
        Tracking: -0.01f,
        LineSpacing: 1.1f,
        Capitals: true
    );
    public static readonly TextStyle Title = new(30, FontWeight.Bold, Italic: true, LineSpacing: 1.2f, Capitals: true);
    public static readonly TextStyle Heading = new(20, FontWeight.SemiBold, Tracking: -0.01f);
    public static readonly TextStyle Body = new(16);
    public static readonly TextStyle Prose = new(15, FontWeight.Regular, LineSpacing: 1.45f);
    public static readonly TextStyle Label = new(16, FontWeight.SemiBold, LineSpacing: 1.15f);
    public static readonly TextStyle Caption = new(12, FontWeight.SemiBold, Tracking: 0.09f, Capitals: true);
    public static readonly TextStyle Number = new(
        24,
        FontWeight.Bold,
        Italic: true,
        LineSpacing: 1.1f,
        EvenDigits: true
    );
}
