using System.Globalization;
using System.Text;

namespace Logic.Global;

/// <summary>
/// Writes the verification request as the service reads it: one flat object of texts, members in
/// the order given, no spaces, and everything outside printable ASCII as a \u escape.
/// </summary>
public static class VerifyJson
{
    public static string Write(IEnumerable<KeyValuePair<string, string>> members)
    {
        var sb = new StringBuilder("{");
        var first = true;
        foreach (var (key, value) in members)
        {
            if (!first) sb.Append(',');
            first = false;
            Quote(sb, key);
            sb.Append(':');
            Quote(sb, value);
        }
        return sb.Append('}').ToString();
    }

    static void Quote(StringBuilder sb, string text)
    {
        sb.Append('"');
        foreach (var c in text)
        {
            switch (c)
            {
                case '"': sb.Append("\\\""); break;
                case '\\': sb.Append("\\\\"); break;
                case '\b': sb.Append("\\b"); break;
                case '\f': sb.Append("\\f"); break;
                case '\n': sb.Append("\\n"); break;
                case '\r': sb.Append("\\r"); break;
                case '\t': sb.Append("\\t"); break;
                default:
                    if (c < 32 || c > 126) sb.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    else sb.Append(c);
                    break;
            }
        }
        sb.Append('"');
    }
}
