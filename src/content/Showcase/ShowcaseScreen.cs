/*
 * Assembles the showcase's canvas from a stage that takes drags, a layer of buttons and a picture
 * of the controls. Pointer relays on the stage and button rows call one shared Cursors component
 * to change the cursor. That component and the two hiding scripts are attached to the canvas, and
 * the scripts receive their targets through out arguments while the interface is being built.
 */
using Kestrune.Content.Interface;
using Kestrune.SceneScripts;

namespace Kestrune.Content.Showcase;

/// <summary>The row of trees, the picture of the controls, and the pointer that suits whatever it is over.</summary>
internal static class ShowcaseScreen
{
    public static SceneObject Create(UiButton[] trees)
    {
        var cursors = new Cursors
        {
            handCursor = PointerPictures.Hand,
            grabCursor = PointerPictures.Grab,
            clickCursor = PointerPictures.Click,
        };
        var (hider, toggler) = (new HideImage(), new HideShowButtons());
        // Made before the tool row, because the Controls button's handler captures this object and
        // flips its active state.
        var controls = Controls().At(Anchor.TopRight, Theme.Margin, 88).AsObject(out hider.controlsImage);
        var tools = Ui.Row(
            Ui.Button("Controls", () => controls.Owner.SetActive(!controls.Owner.ActiveSelf), Icons.Mouse).Glassy(),
            Ui.IconButton("Quit", Icons.Power, Runtime.Quit).Glassy()
        );
        var row = Ui.Panel("Trees", Ui.Row(trees).Gap(8)).Padding(12);
        var buttons = Ui.Layer(
            "Buttons",
            row.At(Anchor.Bottom).With(Pointer(cursors.ActivateClickCursor, cursors)),
            tools.At(Anchor.TopRight).With(Pointer(cursors.ActivateClickCursor, cursors))
        );

        var grip = Pointer(cursors.ActivateHandCursor, cursors);
        // A press swaps the open hand for the closed one, and a release brings the open hand back
        // without the pointer having to leave and enter again.
        grip.Pressed += cursors.ActivateGrabCursor;
        grip.Released += cursors.ActivateHandCursor;
        var stage = Ui.Layer("Stage").Background(Color.Clear, 0).With(grip);
        return Ui.Canvas("Showcase", 1, stage, buttons.AsObject(out toggler.buttons), controls)
            .With(cursors)
            .With(hider)
            .With(toggler)
            .Owner;
    }

    /// <summary>
    /// Makes a new relay for each surface, since the entering cursor differs: the click cursor over
    /// buttons, the hand over the stage. Leaving any of them drops the cursor through the same
    /// Cursors object.
    /// </summary>
    private static UiPointerRelay Pointer(Action entered, Cursors cursors)
    {
        var relay = new UiPointerRelay();
        relay.Entered += entered;
        relay.Exited += cursors.DeactivateCursors;
        return relay;
    }

    private static UiStack Controls() =>
        Ui.Panel(
            "Controls Picture",
            Ui.Row(
                    Ui.Icon(Icons.Mouse, 88),
                    Ui.Column(
                        Ui.KeyHint("Left", "Drag to turn the tree"),
                        Ui.KeyHint("Right", "Drag to move the view"),
                        Ui.KeyHint("Wheel", "Zoom"),
                        Ui.KeyHint("Tab", "Hide or show the buttons")
                    )
                )
                .Gap(16)
        );
}
