/*
 * Hatches five eggs in one game, of rigged rarities, and then taps the price once more for the
 * picture without money. The local `Hatch` does what the eggs have in common, and each caller
 * supplies the drawing, knocking and pictures in between.
 */
namespace Mirrowan.Tools;

static class EggTour
{
    public static void Run(ICamera camera)
    {
        // The five hatchings share these coins, and the no-money shot depends on how little they
        // leave.
        using var game = camera.Start(Profile.AtLevel(3).With("Coins", 2550));
        Hatch(SkinRareType.Common, () =>
        {
            camera.Shoot(game, "hen");
            game.DrawEgg();
            camera.Film(game, "laying", 12, 0.08);
            camera.Shoot(game, "laid", after: 1);
            game.KnockOnEgg();
            camera.Shoot(game, "common", after: 2);
        });
        foreach (var (rarity, name, knocks) in new[] { (SkinRareType.Rare, "rare", 2), (SkinRareType.Mystic, "mystic", 4) })
        {
            Hatch(rarity, () =>
            {
                game.DrawEgg();
                game.KnockOnEgg(knocks);
                camera.Shoot(game, name + "-cracked", after: 2);
                // The knocks add up to five, with a shot of the cracked egg in between: 2 then 3
                // for the rare one, 4 then 1 for the mystic one.
                game.KnockOnEgg(5 - knocks);
                camera.Shoot(game, name, after: 2);
            });
        }

        foreach (var name in (string[])["legendary", "duplicate"])
        {
            Hatch(SkinRareType.Legendary, () =>
            {
                game.DrawEgg();
                game.Wait(1);
                game.KnockOnEgg();
                camera.Film(game, name, 12, 0.1);
                camera.Shoot(game, name, after: 1);
            });
        }

        game.TapInSidePanel(game.MainMenu.EggButton);
        game.Tap(game.LootBox.Hen.PriceButton);
        camera.Shoot(game, "no-money", after: 0.4);

        // The rarity is rigged before the panel opens. `play` must end with the skin revealed,
        // because the continue button is tapped straight after it.
        void Hatch(SkinRareType rarity, Action play)
        {
            game.RigEggs(rarity);
            game.TapInSidePanel(game.MainMenu.EggButton);
            play();
            game.Tap(game.LootBox.Reveal.ContinueButton);
        }
    }
}
