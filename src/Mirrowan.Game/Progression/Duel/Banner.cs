using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Progression;

/// <summary>A slanted band of silk across the screen. Whoever is put on its stage rises from behind the lower rail.</summary>
sealed class Banner : Node
{
    const float HalfHeight = 280;

    public Banner(Look look, string cloth, float y)
    {
        (Position, Rotation) = (new(Canvas.Centre.X, y), -5);
        Add(look.Image($"duel/{cloth}/banner"));
        Add(look.Image("duel/rail", 0, -HalfHeight));
        Stage = Add(new Node { Y = HalfHeight - 6 });
        Add(look.Image("duel/rail", 0, HalfHeight + 8));
    }

    /// <summary>Its origin is the middle of the floor.</summary>
    public Node Stage { get; }

    /// <summary>An opponent's picture, held by its flat foot.</summary>
    public static Image Bust(float size, Sprite? face = null) => new(face) { Size = new(size), Pivot = new(0.5f, 1) };
}
