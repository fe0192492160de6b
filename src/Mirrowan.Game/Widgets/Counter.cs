namespace Mirrowan.Game.Widgets;

/// <summary>A balance on a cream pill, with its icon over the left end.</summary>
sealed class Counter : Node
{
    public Counter(Look look, string icon)
    {
        Size = new(300, 104);
        Add(new NineSlice(look.Sprite("ui/counter-pill"), new(60, 0)) { Size = Size, Y = 4 });
        // The largest balance there can be still fits, a little smaller than type is elsewhere.
        Amount = Add(new Numeral(look.Plain(56) with { MinSize = 28 }) { Position = new(32, -2), Size = new(190, 70) });
        Icon = Add(look.Image(icon, -128, 0, 118));
    }

    public Numeral Amount { get; }
    public Image Icon { get; }

    /// <summary>While set, it shows this in place of the balance, without a bump; cleared, it counts on to the balance.</summary>
    public int? Held { get; set; }

    public void Show(int amount) => Amount.Value = amount;

    /// <summary>Shows the balance whenever it is on screen, and counts up or down to each change.</summary>
    public Counter Following(Observable<int> balance)
    {
        Attach(new Follower(this, balance));
        return this;
    }

    public void Bump() => Icon.ScaleTo(1, 0.25f).From(1.3f).Settles();

    sealed class Follower(Counter counter, Observable<int> balance) : Component
    {
        float shown;

        protected override void OnEnable()
        {
            counter.Show(balance.Value);
            shown = balance.Value;
            Listen(balance.Changed, _ =>
            {
                if (counter.Held is null)
                    counter.Bump();
            });
        }

        protected override void Update()
        {
            var target = counter.Held ?? balance.Value;
            if (shown == target)
                return;
            shown = MathF.Abs(target - shown) < 1.5f ? target : Easing.Approach(shown, target, 12, Clock.RealDelta);
            counter.Show(shown == target ? target : (int)shown);
        }
    }
}
