namespace Vornal.Engine;

/// <summary>
/// Sparks, smoke and the like, in the node's space. It starts over whenever it is switched on. Each particle follows from
/// its number and the time alone, so nothing is stored or updated, and an effect out of sight costs nothing.
/// </summary>
public sealed class Particles : View
{
    const int NoisesPerParticle = 8;

    double startedAt;
    int seed;

    public Sprite? Sprite { get; set; }

    /// <summary>How many are born at the start.</summary>
    public int Burst { get; set; }

    /// <summary>How many are born each second.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds for which they keep being born; 0 is for ever.</summary>
    public float Duration { get; set; }

    /// <summary>Seconds before the start. Below 0, the effect is already under way when it appears.</summary>
    public float Delay { get; set; }

    public Interval Life { get; set; } = 1;

    /// <summary>The size of the ellipse in which they are born.</summary>
    public Vector2 Area { get; set; }

    public Interval Speed { get; set; }

    /// <summary>In degrees, counter-clockwise from +x.</summary>
    public Interval Direction { get; set; } = new(0, 360);

    public Vector2 Gravity { get; set; }

    /// <summary>How quickly the speed of birth is lost: to about a third in 1 / Drag seconds.</summary>
    public float Drag { get; set; }

    /// <summary>The width at birth, in world units.</summary>
    public Interval Size { get; set; } = 0.2f;

    /// <summary>The size at death over the size at birth.</summary>
    public float Grow { get; set; } = 1;

    /// <summary>The turn at birth, in degrees.</summary>
    public Interval Tilt { get; set; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; set; }

    /// <summary>The share of its life by which a particle has faded in, and that from which it fades out.</summary>
    public Interval Opaque { get; set; } = new(0.1f, 0.5f);

    /// <summary>Multiplies the tint more and more towards death.</summary>
    public Color AgeTint { get; set; } = Color.White;

    public override Extent Bounds
    {
        get
        {
            var life = Life.Largest;
            var reach = Speed.Largest * Travel(life) + Size.Largest * Math.Max(Grow, 1);
            var half = Area / 2 + Vector2.Abs(Gravity) * (life * life / 2) + new Vector2(reach);
            return new Extent(-half, half);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        (startedAt, seed) = (Runtime.Now, Node.Serial + Runtime.FrameCount);
    }

    protected internal override void Draw(DrawList list, Color tint)
    {
        if (Sprite is not { } sprite)
            return;
        var (space, now) = (list.Matrix, Runtime.Now - startedAt - Delay);
        for (var i = 0; i < Burst && now < Life.Largest; i++)
            DrawOne(list, space, sprite, tint, ~i, (float)now);
        if (Rate > 0)
        {
            var lastBirth = Duration > 0 ? Math.Min(now, Duration) : now;
            for (var i = (int)Math.Max((now - Life.Largest) * Rate, 0); i <= lastBirth * Rate; i++)
                DrawOne(list, space, sprite, tint, i, (float)(now - i / (double)Rate));
        }
        list.Matrix = space;
    }

    void DrawOne(DrawList list, in Matrix3x2 space, Sprite sprite, Color tint, int number, float age)
    {
        var share = age / Life.At(Chance(number, 0));
        if (share is < 0 or >= 1)
            return;
        var birthplace = Heading(360 * Chance(number, 1)) * MathF.Sqrt(Chance(number, 2)) * Area / 2;
        var velocity = Heading(Direction.At(Chance(number, 3))) * Speed.At(Chance(number, 4));
        var place = birthplace + velocity * Travel(age) + Gravity * (age * age / 2);
        var width = Size.At(Chance(number, 5)) * float.Lerp(1, Grow, share);
        var angle = Tilt.At(Chance(number, 6)) + Spin.At(Chance(number, 7)) * age;

        var colour = tint * Color.Lerp(Color.White, AgeTint, share);
        var half = sprite.Size * (width / sprite.Size.X / 2);
        list.Matrix =
            Matrix3x2.CreateRotation(float.DegreesToRadians(angle)) * Matrix3x2.CreateTranslation(place) * space;
        list.Image(
            sprite,
            new Extent(-half, half),
            new Paint(colour.WithAlpha(colour.A * Fade(share)), Grey, Additive)
        );
    }

    float Chance(int number, int trait) => Noise.At(seed, number * NoisesPerParticle + trait);

    /// <summary>The way covered in a time, for each unit of the speed of birth.</summary>
    float Travel(float age) => Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;

    float Fade(float share) =>
        share < Opaque.From ? share / Opaque.From
        : share > Opaque.To ? (1 - share) / (1 - Opaque.To)
        : 1;

    static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
