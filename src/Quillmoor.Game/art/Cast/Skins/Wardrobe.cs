/*
 * Describes the skins as data, one Outfit each: a name, a fur colour, a list of pieces, and an
 * initialiser for clothes, face and height. Ears, Hats, Markings, Tails and Clothes supply the
 * pieces, and a piece is only a rig part with an action. The actions run later on a CatSculptor
 * and read the finished Outfit through it, which is how a piece picks up a colour that is set
 * after it in the text. Skins turns the list into templates and portraits in the same order, so a
 * position here is the id used there.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game;

/// <summary>Every skin, in the order of its id. Ids are saved, so new ones go at the end.</summary>
public static class Wardrobe
{
    /// <summary>
    /// These have to stay above Outfits. Static fields are set in written order, so a colour moved
    /// below the list would still hold its default value while the skins are put together, with no
    /// error to show for it. A name declared here also wins over the same name from Palette, which
    /// comes in through the static using. Several skins can share an entry: Biscuit is the fur of
    /// Biscuit, Puddle, King Custard and Shadow, so a new value recolours all four, while Shark
    /// serves Nibbles alone.
    /// </summary>
    static readonly Color Ginger = Color.Hex(0xFFA238),
        Marmalade = Color.Hex(0xE56A1E),
        Snow = Color.Hex(0xFFFAF2),
        Smoke = Color.Hex(0xA9B1D6),
        Soot = Color.Hex(0x4A4370),
        Biscuit = Color.Hex(0xF5CB8E),
        Fox = Color.Hex(0xF4602C),
        Fawn = Color.Hex(0xB9783F),
        Shark = Color.Hex(0x4C8FD9);

    /// <summary>
    /// Some pieces depend on what the initialiser sets. FrogEyes needs a Hood, which Puddle has;
    /// Pointed takes the hood's colour before the fur's; Tails.Cat tips itself with Paws, or with
    /// Muzzle where Paws is left out. Height is set by hand, not worked out from the pieces, so a
    /// taller hat needs a new number, as Hocus has 2.35 under the wizard's hat. Ears worn with a
    /// hat need a wide splay: Presto's 55 puts the roots at x 0.43, against 0.26 for the default
    /// 30, and so beside the crown of the hat.
    /// </summary>
    public static readonly IReadOnlyList<Outfit> Outfits =
    [
        new(
            "Tuvelo Cat",
            Ginger,
            Ears.Pointed(),
            Tails.Cat(Marmalade),
            Markings.Tabby(Marmalade),
            Markings.BackStripes(Marmalade),
            Clothes.Collar(Teal, bell: true),
            Clothes.ScarfEnds(Teal)
        ),
        new(
            "Biscuit",
            Biscuit,
            Ears.Floppy(Brown),
            Tails.Wagger(Brown),
            Markings.Patch(Fawn),
            Markings.BigNose(Ink),
            Clothes.Collar(Red, bell: true)
        )
        {
            Whiskers = false,
            Height = 1.7f,
        },
        new("Clover", Snow, Ears.Long(), Tails.Puff(White), Markings.Teeth(), Clothes.Dungarees(Blue))
        {
            Muzzle = White,
            Suit = Coat.Bands(Blue, Snow, 2),
            Trousers = Blue,
            Height = 2.3f,
        },
        new(
            "Bamboo",
            Snow,
            Ears.Round(Soot, Slate),
            Ears.Sprout(),
            Tails.Puff(Soot, 0.8f),
            Markings.Patches(Slate),
            Clothes.Collar(Soot)
        )
        {
            Whiskers = false,
            Muzzle = White,
            Nose = Ink,
            Sleeves = Soot,
            Trousers = Soot,
            Paws = Soot,
            Height = 1.9f,
        },
        new("Ember", Fox, Ears.Pointed(1.45f, 30, lining: Cream), Tails.Brush(Fox, Cream), Markings.Cheeks())
        {
            Nose = Ink,
            Paws = Soot,
            Height = 2,
        },
        new("Captain Kipper", Smoke, Hats.Pirate(), Tails.Cat(), Clothes.Belt(Brown))
        {
            Suit = Coat.Bands(Red, White, 7),
            Sleeves = White,
            Trousers = Navy,
            Boots = Brown,
            Height = 2.05f,
        },
        new("Hocus", Snow, Hats.Wizard(Purple), Clothes.Cape(Purple, Gold), Clothes.Badge(Yellow))
        {
            Suit = Plum,
            Sleeves = Purple,
            Trousers = Plum,
            Boots = Gold,
            Height = 2.35f,
        },
        new("Puddle", Biscuit, Ears.FrogEyes(), Markings.Tummy(Lime), Tails.Cat())
        {
            Hood = Green,
            Suit = Green,
            Sleeves = Green,
            Trousers = Green,
            Boots = Yellow,
            Height = 1.85f,
        },
        new(
            "Chef Crumpet",
            Fawn,
            Hats.Chef(),
            Ears.Pointed(0.9f, 52),
            Tails.Cat(),
            Clothes.Collar(Red),
            Clothes.ScarfEnds(Red),
            Clothes.Buttons(Soot)
        )
        {
            Suit = White,
            Sleeves = White,
            Trousers = Soot,
            Height = 2.25f,
        },
        new("Sir Pounce", Ginger, Hats.Visor(), Hats.Plume(Red), Clothes.Cape(Blue, White), Clothes.Badge(Gold))
        {
            Hood = Tin,
            Whiskers = false,
            Suit = Tin,
            Sleeves = Tin,
            Trousers = Tin,
            Paws = Slate,
            Boots = Slate,
            Height = 2.2f,
        },
        new("Bumble", Yellow, Ears.Feelers(Soot, Soot), Clothes.BeeWings(), Tails.Wagger(Soot), Clothes.Collar(Cream))
        {
            Whiskers = false,
            Suit = Coat.Bands(Soot, Yellow, 6),
            Sleeves = Soot,
            Trousers = Soot,
            Height = 2.05f,
        },
        new(
            "King Custard",
            Biscuit,
            Hats.Crown(),
            Ears.Pointed(0.9f, 50),
            Clothes.Cape(Red, White),
            Clothes.Collar(White),
            Clothes.Belt(Gold)
        )
        {
            Suit = Red,
            Sleeves = Red,
            Trousers = White,
            Boots = Gold,
            Height = 2,
        },
        new(
            "Stomper",
            Fawn,
            Markings.Spines(Orange),
            Markings.Fangs(),
            Markings.Tummy(Yellow),
            Tails.Heavy(Teal, Orange)
        )
        {
            Hood = Teal,
            Whiskers = false,
            Suit = Teal,
            Sleeves = Teal,
            Trousers = Teal,
            Paws = Teal,
            Height = 1.95f,
        },
        new(
            "Sheriff Dusty",
            Sand,
            Hats.Rancher(Brown),
            Clothes.Collar(Red),
            Clothes.ScarfEnds(Red),
            Clothes.Badge(Gold),
            Tails.Cat(Fawn)
        )
        {
            Suit = Fawn,
            Sleeves = Cream,
            Trousers = Blue,
            Boots = Brown,
            Height = 2,
        },
        new(
            "Comet",
            Ginger,
            Hats.Pods(Orange),
            Hats.Aerial(Red, 0.42f),
            Clothes.Pack(Red),
            Clothes.Buttons(Blue),
            Clothes.Collar(Blue)
        )
        {
            Hood = White,
            HoodRim = Blue,
            Whiskers = false,
            Suit = White,
            Sleeves = White,
            Trousers = White,
            Paws = Orange,
            Boots = Orange,
            Height = 2.1f,
        },
        new("Rory", Color.Hex(0xFFC94D), Markings.Mane(Color.Hex(0xC9571F)), Tails.Tufted(Brown))
        {
            // What is left out here counts too. Hood, Suit, Sleeves, Paws, Trousers and Boots stay
            // null and so show bare fur, while Muzzle keeps its cream and Whiskers stays true.
            // Tufted takes the tail's tube from the fur, so a new fur colour carries over to it,
            // but the mane's colour is written out above and has to be matched by hand. At 1.95
            // the height equals the floor in Skins.Sit, so the portrait camera stands where it
            // does for a shorter skin, 6.435 back and 1.875 up.
            Nose = Brown,
            Height = 1.95f,
        },
        new(
            "Twinkle",
            Snow,
            Hats.Horn(),
            Ears.Pointed(0.75f, 45),
            Markings.Crest(Pink, Yellow, Mint, Sky, Lilac),
            Tails.Brush(Pink, Sky),
            Clothes.Badge(Pink)
        )
        {
            Whiskers = false,
            Muzzle = Tint(Rose, 0.5f),
            Paws = Lilac,
            Height = 2.1f,
        },
        new("Fjord", Color.Hex(0xE07B45), Hats.Horned(), Clothes.Collar(Cream), Clothes.Belt(Brown), Tails.Cat())
        {
            Suit = Leaf,
            Trousers = Brown,
            Boots = Cream,
            Height = 2,
        },
        new(
            "Nibbles",
            Smoke,
            Hats.Fin(Shark),
            Markings.Fangs(),
            Markings.Tummy(White),
            Tails.Heavy(Shark, Shark, fin: true)
        )
        {
            Hood = Shark,
            HoodRim = Coral,
            Whiskers = false,
            Suit = Shark,
            Sleeves = Shark,
            Trousers = Shark,
            Paws = Shark,
            Height = 2.1f,
        },
        new(
            "Jingle",
            Fawn,
            Ears.Antlers(),
            Ears.Pointed(0.8f, 72, lining: Cream),
            Markings.BigNose(Red),
            Tails.Puff(Cream),
            Clothes.Collar(Leaf, bell: true)
        )
        {
            Whiskers = false,
            Paws = Brown,
            Height = 2.15f,
        },
        new(
            "Shadow",
            Biscuit,
            Ears.Pointed(0.85f, lining: Slate),
            Hats.Headband(Red),
            Clothes.Belt(Red),
            Tails.Cat(color: Soot)
        )
        {
            Hood = Soot,
            Whiskers = false,
            Suit = Soot,
            Sleeves = Soot,
            Trousers = Soot,
            Paws = Slate,
        },
        new("Button", Cream, Hats.Toadstool(), Clothes.Dungarees(Leaf), Tails.Cat())
        {
            Muzzle = White,
            Suit = Coat.Bands(Leaf, Cream, 2),
            Trousers = Leaf,
            Boots = Brown,
            Height = 1.95f,
        },
        new(
            "Sprocket",
            Mint,
            Hats.Casing(Water),
            Hats.Aerial(Red),
            Clothes.Buttons(Red),
            Clothes.Belt(Slate),
            Tails.Cat(Slate, Tin)
        )
        {
            Whiskers = false,
            Muzzle = Mint,
            Nose = Slate,
            Suit = Water,
            Sleeves = Tin,
            Trousers = Tin,
            Paws = Gold,
            Boots = Slate,
            Height = 2.1f,
        },
        new("Peanut", Smoke, Ears.Fans(), Markings.Trunk(), Tails.Tufted(Slate), Clothes.Collar(Yellow))
        {
            Whiskers = false,
            Muzzle = Tint(Smoke, 0.35f),
            Height = 1.7f,
        },
        new(
            "Giggles",
            Snow,
            Hats.Jester(Purple, Lime),
            Markings.BigNose(Red),
            Clothes.Collar(White, bell: true),
            Tails.Cat()
        )
        {
            Suit = Coat.Wedges(Purple, Lime, 6),
            Sleeves = Lime,
            Trousers = Purple,
            Boots = Red,
            Height = 2,
        },
        new(
            "Presto",
            Slate,
            Hats.Top(Ink, Red),
            Ears.Pointed(0.9f, 55),
            Markings.Cheeks(),
            Markings.Tummy(White),
            Clothes.BowTie(Red),
            Tails.Cat()
        )
        {
            Muzzle = White,
            Suit = Ink,
            Sleeves = Ink,
            Trousers = Ink,
            Height = 2.15f,
        },
        new(
            "Woolly",
            Color.Hex(0xE8B496),
            Markings.Fleece(Snow),
            Ears.Floppy(Color.Hex(0xD49676), 62, 0.65f),
            Tails.Puff(Snow),
            Clothes.Collar(Snow, bell: true)
        )
        {
            // The numbers given to Floppy are droop and then size, the reverse of Pointed, where
            // size comes before the angle. With 62 and 0.65 the ear's ball starts 0.156 below its
            // hinge, and the turn brings it to about x 0.59, y 0.25, so the ear sticks out
            // sideways instead of hanging. Trousers are left out while Suit and Sleeves are set,
            // so that part stays bare fur. Puff gets its colour as an argument, so Paws does not
            // reach the tail as it would with Tails.Cat. Height falls back to CatRig.Height.
            Whiskers = false,
            Suit = Snow,
            Sleeves = Snow,
            Paws = Soot,
        },
        new("Dusk", Purple, Ears.Pointed(1.3f, 36, lining: Pink), Clothes.BatWings(Plum), Markings.Teeth())
        {
            Whiskers = false,
            Muzzle = Lilac,
            Height = 1.95f,
        },
        new(
            "Seraph",
            Tint(Sky, 0.35f),
            Ears.Pointed(),
            Ears.Halo(),
            Clothes.FeatherWings(White),
            Clothes.Belt(Gold),
            Tails.Cat()
        )
        {
            Muzzle = White,
            Suit = White,
            Sleeves = White,
            Height = 2.1f,
        },
        new("DJ Fizz", Pink, Hats.Earpieces(Teal, Plum), Markings.Shades(), Clothes.Badge(Yellow), Tails.Cat(Plum))
        {
            Whiskers = false,
            Suit = Plum,
            Sleeves = Teal,
            Trousers = Plum,
            Boots = White,
        },
        new(
            "Tiki",
            Fawn,
            Hats.Fronds(),
            Markings.Pips(Marmalade),
            Clothes.Skirt(Green),
            Clothes.Collar(Pink),
            Tails.Cat()
        )
        {
            Hood = Gold,
            HoodRim = Yellow,
            Height = 2.25f,
        },
    ];
}
