using System.Text.Json;

namespace Tobba;

/// <summary>The figures that every mode shares.</summary>
public static class Cast
{
    /// <summary>The rig of a hero's form, a costume, a child or an old boss.</summary>
    public static string Rig(Enum figure) => "cast/" + JsonNamingPolicy.KebabCaseLower.ConvertName(figure.ToString());
}
