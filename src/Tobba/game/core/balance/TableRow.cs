using System.Globalization;

/// <summary>One line of a balance table. A field that is not the number asked for counts as 0.</summary>
readonly struct TableRow(string[] fields)
{
    public string this[int column] => fields[column];

    /// <summary>The rows below the header. Blank lines are skipped; a row that is too short is reported and left out.</summary>
    public static List<TableRow> ReadAll(string file, string text, int columns)
    {
        var rows = new List<TableRow>();
        var lines = text.Split('\n');
        for (var index = 1; index < lines.Length; index++)
        {
            if (string.IsNullOrWhiteSpace(lines[index]))
                continue;

            var fields = lines[index].Split(',');
            if (fields.Length >= columns)
                rows.Add(new TableRow(fields));
            else
                Log.Error($"{file}, line {index + 1}: the row has {fields.Length} fields but needs {columns}.");
        }

        return rows;
    }

    public int Int(int column) =>
        int.TryParse(fields[column], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public float Float(int column) =>
        float.TryParse(fields[column], NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && float.IsFinite(value)
            ? value
            : 0;

    /// <summary>0 when the field begins with the word, else 1.</summary>
    public int ZeroIf(int column, string word) => fields[column].StartsWith(word, StringComparison.Ordinal) ? 0 : 1;
}
