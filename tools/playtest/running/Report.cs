/*
 * Merges problems by headline, then prints them under the command that repeats each one's first
 * meeting.
 */
namespace Tobba.Playtest;

/// <summary>Lists each distinct problem once, however many play-throughs met it.</summary>
static class Report
{
    public static void Print(IEnumerable<(Problem Problem, string Repeat)> met)
    {
        // Groups keep the order of first meeting: a headline met by A, then B, appears under A
        // alone, with A's detail and time.
        foreach (var sameWay in met.GroupBy(each => each.Problem.Headline).GroupBy(same => same.First().Repeat))
        {
            Console.WriteLine($"\nTo repeat: {sameWay.Key}");
            foreach (var same in sameWay)
            {
                var problem = same.First().Problem;
                // Problems that Job itself adds, such as a hang, have no scene.
                string when = problem.Scene == "" ? "" : $"  [{problem.Scene}, {problem.Time:0.0} s]";
                string others = same.Count() > 1 ? $"  [and in {same.Count() - 1} more]" : "";
                Console.WriteLine($"* {problem.Headline}{when}{others}");
                foreach (string line in problem.Detail)
                    Console.WriteLine($"      {line}");
            }
        }
    }
}
