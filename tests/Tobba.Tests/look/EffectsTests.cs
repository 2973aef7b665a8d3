/*
 * Checks each particle effect that Effects builds, over two uses of one pooled object. Reflection
 * finds the builders by their return type, so a new one is covered without a change here.
 */
namespace Tobba.Tests;

public class EffectsTests : GameTest
{
    /// <summary>
    /// The names are looked up again with GetMethod, which throws if two public overloads share
    /// one.
    /// </summary>
    public static TheoryData<string> Builders =>
        [
            .. typeof(Effects)
                .GetMethods()
                .Where(method => method.ReturnType == typeof(ParticleEmitter))
                .Select(method => method.Name),
        ];

    [Theory]
    [MemberData(nameof(Builders))]
    public void AnEffectShowsOnEveryUseAndOnlyABurstReturnsToItsPool(string name)
    {
        var builder = typeof(Effects).GetMethod(name)!;
        // Parameters after the owner get their default or a star picture, so a required one must
        // accept a Picture.
        var effect = new Template(
            name,
            owner =>
                builder.Invoke(
                    null,
                    [
                        owner,
                        .. builder
                            .GetParameters()
                            .Skip(1)
                            .Select(p => p.HasDefaultValue ? p.DefaultValue : Picture.Load("effects/star")),
                    ]
                )
        ).Instantiate();
        var list = new DrawList();
        for (var use = 0; use < 2; use++)
        {
            Seconds(0.2f);
            Loop.Draw(list);
            Assert.Contains(list.Items.ToArray(), item => item.Picture?.Path.StartsWith("effects/") == true);
            Seconds(3);
            // After three seconds a burst has deactivated itself, while a looping effect is still
            // active.
            Assert.Equal(effect.Get<ParticleEmitter>().Looping, effect.IsActive);
            effect.SetActive(false);
            effect.SetActive(true);
        }
    }
}
