namespace Quillmoor.Game;

public static partial class Widgets
{
    extension(Node parent)
    {
        /// <summary>Sun rays to put behind a prize. They turn slowly, unless something else is to turn them.</summary>
        public Image AddRays(float size = 1000, Color? colour = null, bool turning = true)
        {
            var rays = parent.AddImage("Rays", WidgetArt.Rays, colour ?? Color.Hex(0xFFC85A)).Sized(size, size);
            if (turning)
                rays.Node.With(new Whirl());
            return rays;
        }

        /// <summary>A burst of sparkles at each <see cref="UIParticles.Play"/>.</summary>
        public UIParticles AddSparkles() =>
            parent
                .AddRect("Sparkles", 0, 0)
                .With(
                    new UIParticles
                    {
                        Picture = WidgetArt.Sparkle,
                        Colours = [Palette.White, Palette.Yellow, Palette.Gold],
                        Burst = 18,
                        Size = (40, 84),
                        Speed = (250, 750),
                        Drag = 4,
                    }
                );

        /// <summary>Sparkles that come and go all over a box.</summary>
        public UIParticles AddTwinkles(float width, float height)
        {
            var twinkles = parent.AddSparkles().Sized(width, height);
            (twinkles.Rate, twinkles.Speed, twinkles.Spin, twinkles.Size) = (7, (0, 30), 0, (30, 70));
            return twinkles;
        }

        /// <summary>Add it last, so that the coins fly over everything. They land on the counter's icon.</summary>
        public CoinFlight AddCoinFlight(Component counter, int coins = 8)
        {
            var node = parent.AddRect("Coin flight");
            return node.With(
                new CoinFlight
                {
                    listMoney =
                    [
                        .. Enumerable.Range(0, coins).Select(_ => node.AddIcon(Icons.Coin, 120).Hidden().Node),
                    ],
                    targetPos = counter.Node.Find("Icon") ?? counter.Node,
                    particalImage = node.AddSparkles(),
                }
            );
        }

        /// <summary>Confetti that rains from the top of the parent while it is shown.</summary>
        public UIParticles AddConfetti() =>
            parent
                .AddRect("Confetti", Screen.Width, 0)
                .At(Anchor.Top, 0, 30)
                .With(
                    new UIParticles
                    {
                        Picture = WidgetArt.Scrap,
                        Colours = Palette.Festive,
                        PlayOnEnable = true,
                        Burst = 70,
                        Rate = 20,
                        Life = (3, 5),
                        Size = (28, 46),
                        Speed = (100, 1500),
                        Direction = (235, 305),
                        Gravity = 560,
                        Drag = 1.6f,
                        Spin = 260,
                        Flutter = true,
                    }
                );
    }

    /// <summary>How every popup arrives; on real time, since most pause the game.</summary>
    public static Tween PopIn(this Node node)
    {
        node.StopTweens();
        node.LocalScale = new Vector3(0.6f);
        return node.ScaleTo(1, 0.3f).Eased(Ease.OutBack).OnRealTime();
    }
}
