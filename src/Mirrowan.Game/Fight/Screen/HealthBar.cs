using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Fight;

/// <summary>The player's lives as a row of hearts, the full ones first. It is placed by its left end and grows to the right.</summary>
sealed class HealthBar : Node
{
    const float Spacing = 106;
    const float Margin = 16;
    const float Height = 126;

    readonly List<HealthObject> hearts = [];
    readonly Look look;
    readonly Node recess;

    public HealthBar(Look look)
    {
        (this.look, Pivot) = (look, new(0, 0.5f));
        recess = Add(new NineSlice(look.Sprite("ui/recess"), new(66, 0)) { Pivot = Pivot });
        Construct(UserData.StartingHealth);
    }

    public IReadOnlyList<HealthObject> Hearts => hearts;

    public void Construct(int amount)
    {
        hearts.ForEach(heart => heart.Destroy());
        hearts.Clear();
        while (hearts.Count < amount)
            AddLife();
    }

    public void SubtractLife() => hearts.FindLast(heart => !heart.IsDamageLife)?.Break();

    public void ReturnLife() => hearts.Find(heart => heart.IsDamageLife)?.Mend();

    /// <summary>Every life full, and one more.</summary>
    public void AddNewLife()
    {
        hearts.ForEach(heart => heart.Mend());
        AddLife();
    }

    void AddLife()
    {
        hearts.Add(Add(new HealthObject(look) { X = Margin + (hearts.Count + 0.5f) * Spacing }).PopsIn(hearts.Count));
        recess.Size = Size = new(hearts.Count * Spacing + 2 * Margin, Height);
    }
}
