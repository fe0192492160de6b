/*
 * Builds one land's parade: the boss at the centre behind a cloud and a name plaque, the common
 * enemies in a row below, and the player's cat crossing on a cloud. The constructor places the
 * crowd, then calls Flight for the rider and adds the caption last.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>One land's opponents turn out to cheer as the kitten sails past with the bell.</summary>
sealed class ParadeScene : CreditsScene
{
    const float FlightSeconds = 3;

    public ParadeScene(Look look, UserData user, MapLocationConfig land)
        : base(look, land.Backgrounds[^1], beats: 3, SoundType.FigureSwipe)
    {
        // Taunts[1] is the second taunt, so the boss, like each common enemy below, needs at least
        // two.
        Add(Cheering(Bust(land.BossData.Taunts[1], 640), 540, 1540, 14, 2));
        Add(look.Image("results/cloud", 540, 1570, 900)).PopsIn(2);
        var name = look.Label(look.Sticker(50, Palette.Gold), 0, -6, 520, 66);
        name.Text = land.BossData.Boss!.NameAndStory(look.Texts).Name;
        Add(look.Plaque(540, 1500, 620)).PopsIn(5).Add(name);
        foreach (var (index, enemy) in land.CommonEnemies.Index())
        {
            // Each enemy stands in the middle of an equal share of the width: three of them stand
            // at 1/6, 1/2 and 5/6.
            var x = Canvas.Width * (index + 0.5f) / land.CommonEnemies.Count;
            Add(Cheering(Bust(enemy.Taunts[1], 330), x, 1880, 30, 4 + 2 * index));
        }

        Add(look.Image("results/cloud", 250, 1905, 720));
        Add(look.Image("results/cloud", 830, 1905, 720));
        Flight(user);
        Caption(TextKeys.CreditsLand(land.LocationId));
    }

    static Image Bust(Sprite sprite, float size) => new(sprite) { Size = new(size) };

    void Flight(UserData user)
    {
        var rider = Add(new Node { Y = 770 }).Bobbing(22, 1.5f).Swaying(3, 1.5f);
        rider.Add(Bell(125, -290, 210, 7));
        rider.Add(Look.Cat(user, SkinSpriteType.WinSkin, -100, -230, 460));
        rider.Add(Look.Image("results/cloud", width: 560));

        // Quick at the edges and slow in the middle, so that it hardly ever leaves the picture.
        var flight = new Clip(FlightSeconds)
            .X(rider, (0, -350), (0.6f, 400, Ease.OutCubic), (2.4f, 680, Ease.Linear), (FlightSeconds, 1450, Ease.InQuad));
        // The clip moves only X, which leaves the height to the bobbing.
        rider.Attach(new ShowClip(flight));
    }
}
