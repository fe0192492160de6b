/*
 * Builds the closing picture: rays and logo behind, the sensei and the player's cat together on
 * one cloud, and the thanks below.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>The kitten and the sensei take their bow.</summary>
sealed class ThanksScene : CreditsScene
{
    public ThanksScene(Look look, UserData user) : base(look, look.Sprite("scenes/victory"), beats: 3.6f, SoundType.OpenEggLegendary)
    {
        Add(look.Image("ui/rays", 540, 900, 1600)).Spinning();
        Add(look.Image("brand/logo", 540, 340, 920)).SlidesIn(0, -500, 2);
        // The outer node holds the place and pops in, the inner one bobs about its own zero and
        // carries both figures with the cloud.
        var cloud = Add(new Node { Position = new(540, 1370) }).PopsIn(4).Add(new Node()).Bobbing();
        cloud.Add(look.Image("tutorial/sensei", 220, -330, 560)).Breathing();
        cloud.Add(look.Cat(user, SkinSpriteType.MainMenuSkin, -220, -380, 720)).Breathing();
        cloud.Add(look.Image("results/cloud", 0, 30, 1040));
        Add(look.Text(TextKeys.CreditsThanks, look.Sticker(92, Palette.Gold), 540, 1720, 960, 240)).PopsIn(10);
        Add(look.Twinkles(540, 900, 1000, 1400));
    }
}
