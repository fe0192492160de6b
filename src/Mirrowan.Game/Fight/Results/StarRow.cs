using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

/// <summary>The three stars a level's fight can earn, drawn as the map draws them; the earned ones land in their slots one by one.</summary>
sealed class StarRow : Node
{
    const float FirstLanding = 0.55f;
    const float BetweenLandings = 0.38f;
    const float FallSeconds = 0.26f;

    readonly Node[] slots;
    readonly Image[] won;
    readonly ParticleEmitter[] bursts;

    public StarRow(Look look)
    {
        slots = [.. Enumerable.Range(-1, 3).Select(side => Slot(look, side))];
        won = [.. slots.Select(slot => slot.Add(look.Image("ui/star-won", width: slot.Size.X)))];
        bursts = [.. slots.Select(slot => slot.Add(look.StarBurst(stars: 9)))];
    }

    /// <summary>The earned stars, left to right; the rest of the slots stay empty.</summary>
    public IReadOnlyList<Image> Won => won;

    /// <summary>A star has just landed.</summary>
    public Signal Landed { get; } = new();

    public void Show(int earned)
    {
        for (var i = 0; i < won.Length; i++)
        {
            var (star, slot, burst) = (won[i], slots[i], bursts[i]);
            star.KillTweens();
            star.Active = i < earned;
            if (!star.Active)
                continue;
            var delay = FirstLanding + BetweenLandings * i;
            star.FadeTo(1, 0.1f).From(0).Delay(delay).Settles();
            star.RotateTo(0, FallSeconds, Ease.InQuad).From(-35).Delay(delay).Settles();
            star.ScaleTo(1, FallSeconds, Ease.InQuad).From(2.3f).Delay(delay).Settles().Then(() =>
            {
                burst.Play();
                slot.ScaleTo(Vector2.One, 0.45f, Ease.OutElastic).From(new Vector2(1.22f, 0.82f)).Settles();
                Landed.Raise();
            });
        }
    }

    // The middle star stands higher and larger, as over a level on the map.
    Node Slot(Look look, int side)
    {
        var width = side == 0 ? 200f : 160f;
        var slot = Add(new Node { Position = new(190 * side, side == 0 ? -20 : 28), Size = new(width), Rotation = 14 * side });
        slot.Add(look.Image("ui/star-missing", width: width));
        return slot;
    }
}
