/*
 * Runs the avatar session from login to logout. A stored profile at start and a login from the
 * button both end in OnUserLoggedIn, which saves the user and asks the service for their avatars.
 * The list that comes back is kept in userAvatars and handed to the skins creator. Restoring a
 * profile also waits for that list to select the stored avatar, and logout undoes all of it.
 */
using System.Globalization;
using System.Text.Json;
using Mirrowan.AvatarService;

namespace Mirrowan.Game.AvatarSkins;

/// <summary>Logs the player in and out of the avatar service, remembers who it was, and has their avatars turned into skins.</summary>
sealed class AmbrelManager(
    AmbrelCore service,
    AmbrelAssetProvider selection,
    AmbrelSkinsCreator skins,
    AmbrelLoginView view,
    PreferenceStore store,
    SoundDesigner sounds) : Component
{
    public const string GameId = "ambrel-mirrowan";

    const string ProfileKey = "AmbrelProfile";
    const string AvatarKey = "AmbrelAvatar";

    /// <summary>
    /// Null until a list arrives and again after logout. An empty list counts as arrived and ends
    /// the wait in TryLoadAmbrelProfile.
    /// </summary>
    List<AmbrelCatTypeItem>? userAvatars;

    /// <summary>Counts logins and logouts, so that a list asked for before the latest one is known for stale.</summary>
    int turn;

    /// <summary>A stored profile has been restored; carries its selected avatar, if it has one.</summary>
    public Signal<AmbrelCatTypeItem?> OnProfileLoaded { get; } = new();

    protected override void OnStart()
    {
        Listen(view.LoginButton.Tapped, OnLoginButtonClick);
        Listen(view.LogoutButton.Tapped, OnLogoutButtonClick);
        Listen(view.CancelButton.Tapped, OnCancelButtonClick);
        view.ShowLoggedIn(false);
        if (store.HasKey(ProfileKey))
            Run(TryLoadAmbrelProfile());
    }

    protected override void Update() => service.Pump();

    /// <summary>
    /// The manager ends the service it was given, although AmbrelAssetProvider holds the same
    /// instance.
    /// </summary>
    protected override void OnDestroy() => service.Dispose();

    IEnumerable<Wait> TryLoadAmbrelProfile()
    {
        if (ReadStoredUser() is not { } user)
            yield break;

        OnUserLoggedIn(user);
        AmbrelCatTypeItem? avatar = null;
        if (StoredAvatarId() is { } id)
        {
            // The avatars come through a callback, so the stored id can be matched only once
            // OnUserAvatarsLoaded has run; OnProfileLoaded is held back until then.
            yield return Wait.Until(() => userAvatars is not null);
            // If several avatars share the id the last one wins. An id that matches none gives a
            // blank avatar, not null.
            avatar = userAvatars!.FindLast(owned => service.SmartContract.GetAssetId(owned) == id) ?? new();
            selection.SetAvatar(avatar);
        }

        OnProfileLoaded.Raise(avatar);
    }

    BigInteger? StoredAvatarId()
    {
        if (!store.HasKey(AvatarKey))
            return null;
        // NumberStyles.None takes digits alone: "42" parses, while "-42" and " 42" do not and the
        // key is dropped.
        if (BigInteger.TryParse(store.GetString(AvatarKey), NumberStyles.None, CultureInfo.InvariantCulture, out var id))
            return id;

        // So that it is not tried again at every start.
        Log.Warning("The stored Ambrel avatar is not a token id and is forgotten; the player wears their own skin");
        store.DeleteKey(AvatarKey);
        return null;
    }

    AmbrelUser? ReadStoredUser()
    {
        try
        {
            // A profile that parses but has a null or empty PublicKey is forgotten just like one
            // that does not parse.
            return store.Load<AmbrelUser>(ProfileKey) is { PublicKey.Length: > 0 } user ? user : Forget();
        }
        catch (JsonException)
        {
            return Forget();
        }

        // So that it is not tried again at every start.
        AmbrelUser? Forget()
        {
            Log.Warning("The stored Ambrel profile cannot be read; the player has to log in again");
            store.DeleteKey(ProfileKey);
            return null;
        }
    }

    void OnLoginButtonClick()
    {
        sounds.PlaySound(SoundType.ButtonClick);
        var hasStarted = service.AuthenticateCurrentUser(OnUserLoggedIn);
        view.ShowLoadScreen(hasStarted);
    }

    void OnCancelButtonClick()
    {
        sounds.PlaySound(SoundType.ButtonClick);
        service.CancelLogin();
        view.LoadScreen.Active = false;
    }

    void OnUserLoggedIn(AmbrelUser user)
    {
        view.ShowLoggedIn(true);
        view.LoadScreen.Active = false;
        store.Save(user, ProfileKey);
        // The number is captured by the callback. A list asked for in turn 1 that arrives after a
        // logout made it turn 2 is dropped, so it cannot bring back skins that were taken out.
        var askedInTurn = ++turn;
        service.GetUserAvatars<AmbrelCatTypeItem>(user, service.LoadFilter("ambrel-catType"), avatars =>
        {
            if (askedInTurn == turn)
                OnUserAvatarsLoaded(avatars);
        });
    }

    void OnUserAvatarsLoaded(List<AmbrelCatTypeItem> avatars)
    {
        userAvatars = avatars;
        Log.Information("<color=green> Avatars loaded! </color>");
        skins.OnAvatarsLoaded(avatars);
    }

    void OnLogoutButtonClick()
    {
        sounds.PlaySound(SoundType.ButtonClick);
        // A restore may still be waiting for its list. Left running, it would wake at the next
        // login and look for the previous player's avatar id.
        StopRoutines();
        turn++;
        userAvatars = null;
        view.ShowLoggedIn(false);
        // Without the stored profile the next start stays logged out.
        store.DeleteKey(ProfileKey);
        store.DeleteKey(AvatarKey);
        selection.SetAvatar(null);
        selection.SetItem(null);
        skins.DeleteCreatedAvatars();
    }
}
