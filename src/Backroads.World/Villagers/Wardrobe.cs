/*
 * Dresses a villager by chance, within what suits the skin it is given. Pick hands the dice to one
 * of the builders, which varies a ready-made outfit, and then lays skin and eye paint over the
 * result. Draws are taken from the caller's dice in the order written, so adding or moving one
 * changes what the later ones get. Bag goes by the skin alone and draws nothing.
 */
using Backroads.Game.Villagers;

namespace Backroads.World.Villagers;

/// <summary>Makes up an outfit for each kind of villager, no two quite alike.</summary>
static class Wardrobe
{
    public static Outfit Pick(Skins skin, Dice dice)
    {
        // A skin not named here is dressed as a young woman, while Bag hands an unnamed one a
        // bucket, so a new skin needs a look at both.
        var outfit = skin switch
        {
            Skins.business01_m => Clerk(dice),
            Skins.casual01_m => Labourer(dice),
            Skins.granny01_f => Granny(dice),
            _ => YoungWoman(dice),
        };
        return outfit with
        {
            Skin = dice.Pick<Paint>(0xE8B48E, 0xF0C4A0, 0xDCA47C),
            Eyes = dice.Pick<Paint>(0x6A4A2E, 0x4A6E8E, 0x5A7048, 0x3A2A20),
        };
    }

    public static Model Bag(Skins skin) => skin switch
    {
        Skins.business01_m => HandTools.Briefcase,
        Skins.sportive01_f => HandTools.ShoppingBag,
        _ => HandTools.Bucket,
    };

    static Outfit Clerk(Dice dice)
    {
        // Drawn once and used twice, so that top and bottom match.
        var cloth = dice.Pick(Palette.Navy, Palette.Slate, Palette.DarkTimber);
        return Outfits.Businessman with
        {
            Top = cloth,
            Bottom = cloth,
            Hair = Hair(dice),
            HasGlasses = dice.Chance(0.5f),
            Trim = dice.Pick(Palette.Red, Palette.Blue, Palette.Green),
        };
    }

    static Outfit Labourer(Dice dice)
    {
        var outfit = dice.Pick(Outfits.Workman, Outfits.Fisherman, Outfits.Workman with { Garment = Garment.Shirt });
        // The conditions read the outfit as it was drawn. A striped vest keeps its top and a straw
        // hat its colour, and Bright is then not called, so the number of draws differs from one
        // labourer to the next.
        return outfit with
        {
            Top = outfit.Garment == Garment.StripedVest ? outfit.Top : Bright(dice),
            Hat = outfit.Headwear == Headwear.StrawHat ? outfit.Hat : Bright(dice) * 0.7f,
            Hair = Hair(dice),
            Build = dice.Pick(Build.Average, Build.Average, Build.Stout),
            Whiskers = dice.Pick(Whiskers.None, Whiskers.Moustache, outfit.Whiskers),
        };
    }

    static Outfit Granny(Dice dice) => Outfits.Granny with
    {
        Hat = dice.Pick(Palette.Red, Palette.White, Palette.Yellow, Palette.SkyBlue),
        Top = Bright(dice) * 0.8f,
        Garment = dice.Pick(Garment.Apron, Garment.Jacket),
        HasGlasses = dice.Chance(0.3f),
    };

    static Outfit YoungWoman(Dice dice) => dice.Pick(Outfits.Sportswoman, Outfits.Townswoman) with
    {
        Top = dice.Pick(Palette.Pink, Palette.Yellow, Palette.Mint, Palette.Orange),
        Hair = Hair(dice),
        Haircut = dice.Pick(Haircut.Plait, Haircut.Bob, Haircut.Bun),
    };

    static Paint Hair(Dice dice) => dice.Pick<Paint>(0x2A2220, 0x5A3C26, 0x8A5A30, 0xD2A556);

    static Paint Bright(Dice dice) => dice.Pick(Palette.Ochre, Palette.Green, Palette.Brick, Palette.SkyBlue, Palette.Teal);
}
