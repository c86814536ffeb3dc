using Engine.Core;

namespace Core.Mgr.Localize;

/// <summary>
/// The localisation table's text format: rows at line feeds, cells at tabs, row 0 the header whose
/// cells from 1 on name the language columns; backslash-n in a text is a line feed.
/// </summary>
public static class LocalizeTable
{
    const int FallbackColumn = 2;

    /// <summary>The first header cell from cell 1 on that begins with the language name, else column 2.</summary>
    public static int ChooseColumn(string[] header, string language)
    {
        for (var i = 1; i < header.Length; i++)
            if (header[i].StartsWith(language, StringComparison.Ordinal)) return i;
        return FallbackColumn;
    }

    /// <summary>Reads the texts of one language column into <paramref name="into"/>.</summary>
    public static void Parse(string table, string language, Dictionary<string, string> into)
    {
        // A table saved with CRLF rows would otherwise carry a carriage return in its last column.
        var rows = table.Split('\n').Select(r => r.TrimEnd('\r')).ToArray();
        var column = ChooseColumn(rows[0].Split('\t'), language);
        var shortRows = new List<string>();
        var repeated = new List<string>();
        for (var i = 1; i < rows.Length; i++)
        {
            if (rows[i].Length <= 1) continue;
            var cells = rows[i].Split('\t');
            if (cells.Length <= column) { shortRows.Add(cells[0]); continue; }
            if (!into.TryAdd(cells[0], cells[column].Replace("\\n", "\n"))) repeated.Add(cells[0]);
        }
        if (shortRows.Count > 0)
            Log.Warn($"Localisation: {shortRows.Count} rows have no column {column} for {language} and stay untranslated: {string.Join(", ", shortRows.Take(10))}");
        if (repeated.Count > 0)
            Log.Warn($"Localisation: keys given twice keep their first text: {string.Join(", ", repeated.Take(10))}");
    }
}
