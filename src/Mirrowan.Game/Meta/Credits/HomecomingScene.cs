/*
 * Builds the homecoming picture in its constructor: mountain, village and belfry go in first, then
 * the ringing bell, then the cheering cats and the caption, later children lying over earlier
 * ones. The last argument of Cheering sets the order of popping in, so the player's cat (6) comes
 * before the four villagers (8 to 14) although it is added after them.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>The village of the intro film, with its bell back on the hook.</summary>
sealed class HomecomingScene : CreditsScene
{
    public HomecomingScene(Look look, UserData user) : base(look, look.Sprite("intro/dawn"), beats: 4.6f, SoundType.BeltOpen)
    {
        Add(look.Image("intro/mountain", 720, 700, 760));
        Add(look.Image("intro/village", 540, 1210));
        Add(look.Image("intro/belfry", 540, 1190));
        var ring = Add(look.Image("ui/ring", 540, 960, 800));
        // The ring grows from 0.4 to 1.6 while it fades from 0.9 to nothing, so the loop's jump
        // back to the small ring is not seen.
        var chime = new Clip(1.3f) { Loops = true }.Scale(ring, (0, 0.4f), (1.3f, 1.6f, Ease.OutCubic)).Alpha(ring, (0, 0.9f), (1.3f, 0));
        ring.Attach(new ShowClip(chime));
        Add(Bell(540, 760, 335, 18)).SlidesIn(0, -800, 4);

        Add(Cheering(look.Image("cats/calico/win", width: 320), 160, 1500, 60, 8));
        Add(Cheering(look.Image("cats/farmer/win", width: 320), 920, 1500, 60, 10));
        Add(Cheering(look.Image("cats/chef/win", width: 380), 190, 1870, 60, 12));
        Add(Cheering(look.Image("cats/monk/win", width: 380), 890, 1870, 60, 14));
        Add(Cheering(look.Cat(user, SkinSpriteType.WinSkin, 0, 0, 580), 540, 1780, 90, 6));
        Add(look.Petals());
        Caption(TextKeys.CreditsHome);
    }
}
