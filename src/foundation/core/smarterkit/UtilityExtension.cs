/*
 * Logs a sequence as culture-independent text, one entry per element or all in one; a null element
 * becomes an empty string.
 */
using System.Globalization;

namespace SmarterKit;

/// <summary>Writes collections to the log.</summary>
public static class UtilityExtension
{
    public static void LogAll<T>(this IEnumerable<T> enumerable, bool oneline)
    {
        var texts = enumerable.Select(element => Convert.ToString(element, CultureInfo.InvariantCulture) ?? "");
        // The separator follows the last element too: 1 and 2 give "1, 2, ".
        if (oneline)
            texts = [string.Concat(texts.Select(text => text + ", "))];
        foreach (var text in texts)
            Log.Info(text);
    }
}
