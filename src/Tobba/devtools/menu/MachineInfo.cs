/*
 * Gathers the machine's figures for the info text, partly from the runtime and partly from Linux
 * system files, which ReadNumber parses.
 */
using System.Runtime.InteropServices;

namespace Qel;

/// <summary>What the game runs on. A figure that the system does not report is 0.</summary>
static class MachineInfo
{
    const long Megabyte = 1 << 20;
    const string ProcessorFile = "/proc/cpuinfo";
    const string GraphicsMemoryFile = "/sys/class/drm/card0/device/mem_info_vram_total";

    public static string Engine => "Tobba Engine";

    public static string EngineVersion => typeof(Loop).Assembly.GetName().Version?.ToString(3) ?? "";

    public static string System => RuntimeInformation.OSDescription;

    public static int ProcessorMegahertz => (int)ReadNumber(ProcessorFile, "cpu MHz");

    public static long MemoryMegabytes => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte;

    public static long GraphicsMegabytes => (long)ReadNumber(GraphicsMemoryFile, "") / Megabyte;

    /// <summary>
    /// Takes the first line that starts with the label and parses what follows its last colon, so
    /// "cpu MHz : 2400.000" gives 2400. An empty label matches the first line, and without a colon
    /// the whole line is parsed. A missing file, line or number gives 0.
    /// </summary>
    static double ReadNumber(string file, string label)
    {
        try
        {
            var line = File.ReadLines(file).FirstOrDefault(line => line.StartsWith(label, StringComparison.Ordinal));
            return double.TryParse(line?.Split(':')[^1], out var number) ? number : 0;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }
}
