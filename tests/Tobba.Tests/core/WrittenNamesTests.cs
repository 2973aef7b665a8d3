/*
 * Runs the WrittenNames scan over this test assembly and compares what it reports for the nested
 * Asks class with a fixed list. The methods of Asks are input to the scan and are not called by
 * the test: each hands a literal to an AssetName parameter by a different route. A result pairs
 * the name with the method where the literal stands, not the one that finally plays it.
 */
using Tobba.Playtest;

namespace Tobba.Tests;

public sealed class WrittenNamesTests
{
    [Fact]
    public void EveryNameWrittenOutOnItsWayToAParameterThatTakesOneIsFound()
    {
        var found = new WrittenNames(typeof(Asks).Assembly)
            .Find()
            .Where(name => name.Where.StartsWith($"{nameof(Asks)}.", StringComparison.Ordinal))
            .Select(name => (name.Name.Kind, name.Name.Name, name.Where));

        // Both sides are in the order of kind, name, then place, so a new case has to go in at its
        // sorted position.
        Assert.Equal(
            [
                (AssetKind.Sound, "chosen", "Asks.Choose"),
                (AssetKind.Sound, "direct", "Asks.Direct"),
                (AssetKind.Sound, "first", "Asks.InAnArray"),
                (AssetKind.Sound, "folder/inside", "Asks.InAFolder"),
                (AssetKind.Sound, "handed", "Asks.HandOn"),
                (AssetKind.Sound, "in a field", "Asks..cctor"),
                (AssetKind.Sound, "in a local", "Asks.InALocal"),
                (AssetKind.Sound, "in a routine", "Asks.StartRoutine"),
                (AssetKind.Sound, "picked", "Asks.PickOne"),
                (AssetKind.Sound, "second", "Asks.InAnArray"),
                (AssetKind.Sound, "unchosen", "Asks.Choose"),
                (AssetKind.Sound, "unpicked", "Asks.PickOne"),
            ],
            found.Order()
        );
    }

    /// <summary>The ways in which the game's code hands a name on.</summary>
    static class Asks
    {
        /// <summary>
        /// The initialiser runs in the static constructor, so the name is expected at Asks..cctor
        /// and not at FromAField; a const would put the literal into FromAField itself.
        /// </summary>
        static readonly string Stored = "in a field";

        public static void Play([AssetName(AssetKind.Sound)] string name) => GC.KeepAlive(name);

        static void PlayAll(params string[] names)
        {
            foreach (var name in names)
                Play(name);
        }

        static void Pass(string name) => Play(name);

        /// <summary>
        /// An iterator keeps its argument until it is enumerated, so the scan must follow the name
        /// from the call in StartRoutine into a body that runs later.
        /// </summary>
        static IEnumerable<int> Later(string name)
        {
            yield return 0;
            Play(name);
        }

        static void Direct() => Play("direct");

        static void Choose(bool chosen) => Play(chosen ? "chosen" : "unchosen");

        static void InALocal()
        {
            var name = "in a local";
            Play(name);
        }

        static void InAnArray() => PlayAll("first", "second");

        static void HandOn() => Pass("handed");

        static void StartRoutine() => GC.KeepAlive(Later("in a routine"));

        static void FromAField() => Play(Stored);

        static void InAFolder() => PlayFrom("inside");

        /// <summary>
        /// The prefix goes before the literal, so "inside" is expected as "folder/inside".
        /// </summary>
        static void PlayFrom([AssetName(AssetKind.Sound, Prefix = "folder/")] string name) => GC.KeepAlive(name);

        static void PickOne() => Play(Dice.Pick("picked", "unpicked"));

        // Neither is a name that the scan can know: one is put together, and the other goes nowhere.
        static void Elsewhere(int number)
        {
            Play($"put {number} together");
            GC.KeepAlive("goes nowhere");
        }
    }
}
