using Kestrune.Content.Interface;
using Kestrune.Online;
using Kestrune.Services;

namespace Kestrune.Content.Online;

internal static class WayBack
{
    /// <summary>Hangs up and returns to the showroom. What it destroys comes from other scenes, so it is looked up at the click.</summary>
    public static UiButton Button()
    {
        var share = new Share();
        return Ui.Button("Showroom", Leave, Icons.Garage).With(share);

        void Leave()
        {
            (share.NetCanvas, share.NetMono) = (OnlineObjects.Lobby, OnlineObjects.Service);
            share.Back_MainMenu();
        }
    }
}
