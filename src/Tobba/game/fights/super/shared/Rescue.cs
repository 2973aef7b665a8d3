/// <summary>Small acts that the super fights and the city playgrounds share.</summary>
static class Rescue
{
    public const string StarKey = "StarResult";
    public const string WhiteSmokeKey = "SmokeWhite";
    public const string BigBlastKey = "meteor_blast_big";
    public const string SmallBlastKey = "meteor_blast_small";

    public const float StarSeconds = 2;
    public const float ScreamPeriod = 15;

    const float StarLift = 2;

    /// <summary>Sends a reward star to the score, from a little above a place unless told otherwise.</summary>
    public static SceneObject SendStar(Vec3 from, SceneObject? score, float lift = StarLift)
    {
        AudioController.PlaySound("Star");
        var star = PoolManager.Take(StarKey, from + Vec3.Up * lift);
        if (score != null)
            star.TweenMove(score.Position, StarSeconds);
        return star;
    }

    /// <summary>Bursts a stone or a meteor, with a blast to match its size.</summary>
    public static SceneObject Blast(SceneObject rock)
    {
        AudioController.PlaySound("mt_boom_small");
        return PoolManager.Take(rock.LocalScale.X >= 1 ? BigBlastKey : SmallBlastKey, rock.Position);
    }

    /// <summary>Blows up a house or a boat.</summary>
    public static void Explode(Template explosion, Vec3 at, int order)
    {
        AudioController.PlaySound("ydar");
        explosion.Instantiate(at: at).Get<ParticleEmitter>().Sorted(order);
    }

    /// <summary>The monster's roar, again and again.</summary>
    public static IEnumerable<Wait> Scream(float delay = 0, float period = ScreamPeriod)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        while (true)
        {
            AudioController.PlaySound("big monster3");
            yield return Wait.Seconds(period);
        }
    }

    /// <summary>Keeps one copy of a looped sound going, or stops it.</summary>
    public static void KeepLooping(string sound, bool on)
    {
        if (!on)
            AudioControllerBase.StopSound(sound);
        else if (!AudioControllerBase.IsSoundPlaying(sound))
            AudioController.PlaySound(sound, loop: true);
    }

    /// <summary>Draws an index other than the last one, and remembers it.</summary>
    public static int DrawAnother(int count, ref int last) => last = (last + Dice.Range(1, count)) % count;

    /// <summary>Figures are drawn facing right, and face left by half a turn about the vertical axis.</summary>
    public static void Face(this SceneObject figure, bool right) => figure.Euler = new(0, right ? 0 : 180);

    /// <summary>Turns an object's right-hand axis along a line.</summary>
    public static void PointAlong(this SceneObject owner, Vec3 line) => owner.Euler = new(0, 0, line.XY.Angle);

    /// <summary>Plays a clip once, and goes back to a loop after it.</summary>
    public static void PlayThen(this Skeleton figure, string clip, string loop)
    {
        figure.Play(clip);
        figure.Queue(loop, loop: true);
    }
}
