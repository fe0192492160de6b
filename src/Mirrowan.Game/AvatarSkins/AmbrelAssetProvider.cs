/*
 * Keeps the selected avatar and item as two independent values. Each setter stores its value
 * before it raises OnHasChanged with the pair, so a subscriber that reads the properties back
 * finds what its arguments say.
 */
using Mirrowan.AvatarService;
using Mirrowan.AvatarService.Dna;
using Serilog;

namespace Mirrowan.Game.AvatarSkins;

/// <summary>Holds the avatar and the item the player has selected in the service.</summary>
sealed class AmbrelAssetProvider(AmbrelCore service, ILogger log)
{
    public AmbrelDnaDefaultAvatar? CurrentAmbrelAvatar { get; private set; }
    public AmbrelDnaDefaultItem? CurrentAmbrelItem { get; private set; }
    public Signal<AmbrelDnaDefaultItem?, AmbrelDnaDefaultAvatar?> OnHasChanged { get; } = new();

    public void SetAvatar(AmbrelDnaDefaultAvatar? avatar)
    {
        CurrentAmbrelAvatar = avatar;
        OnHasChanged.Raise(CurrentAmbrelItem, avatar);
        // Null clears the selection: subscribers are told all the same, but there is no id to log.
        if (avatar is not null)
            log.Information("Avatar selected, id: {Id}", service.GetAssetId(avatar));
    }

    public void SetItem(AmbrelDnaDefaultItem? item)
    {
        CurrentAmbrelItem = item;
        OnHasChanged.Raise(item, CurrentAmbrelAvatar);
        if (item is not null)
            log.Information("Item selected, id: {Id}", service.GetAssetId(item));
    }
}
