/*
 * Connects the avatar service to the host and builds the view, selection, skins and manager around
 * that one service instance. The settings screen must exist already, since the login buttons
 * become a row in it.
 */
using Mirrowan.AvatarService;
using Mirrowan.Game.AvatarSkins;

namespace Mirrowan.Game.Composition;

sealed class AvatarParts
{
    public AvatarParts(CoreParts core, SettingsParts settings)
    {
        var host = core.Host;
        var service = new AmbrelCore(AmbrelManager.GameId, enableDebug: true, new AmbrelHost
        {
            Env = core.Config.ServicesEnv,
            Log = host.Log,
            Time = host.WallClock,
            ReadText = TextResources.InFolder("data/avatar", host.Assets.FindText),
            OpenBrowser = address => host.OpenUrl(new Uri(address)),
            DataFolder = host.DataFolder,
            ReadFile = file => PlainFile.ReadAllText(file),
        });
        View = new AmbrelLoginView(core.Look);
        // The flag decides only whether the player can reach the buttons. The manager is added
        // either way, so a stored profile is still restored with it off.
        if (core.Build.IsAmbrelActive)
        {
            settings.View.AddRow(View.Buttons);
            settings.View.Add(View.LoadScreen);
        }

        // Goes through core.Add because it is a system and needs the game's data.
        var skins = core.Add(new AmbrelSkinsCreator(new SpriteMerger(host.Assets), core.Skins, core.Profile, host.Preferences));
        Selection = new AmbrelAssetProvider(service, host.Log);
        core.Add(new AmbrelManager(service, Selection, skins, View, host.Preferences, core.Sounds));
    }

    public AmbrelLoginView View { get; }
    public AmbrelAssetProvider Selection { get; }
}
