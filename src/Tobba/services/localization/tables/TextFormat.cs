namespace Qel;

/// <summary>The form of the text tables; with <see cref="none"/> the project has no tables.</summary>
public enum TextFormat : byte
{
    none,
    JsonSingleRoot,
    XmlSingleRoot,
    Obsolete,
    JsonSeveralRoot,
    XmlSeveralRoot,
}
