/// <summary>Which child plays, and in which costume.</summary>
public enum StateQuillAndDorrin
{
    QuillCap,
    QuillIron,
    QuillBat,
    DorrinHalk,
    DorrinTor,
    Dorrinspiderman,

    /// <summary>Neither child: Tobba himself.</summary>
    Assistant,
}

public enum Children
{
    Quill,
    Dorrin,
}
