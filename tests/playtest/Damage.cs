/*
 * Turns a sound JSON text into a generator of damaged bytes for property tests. To draws one kind
 * of damage by weight: 12 parts in 16 go to Edited, which replaces values found by one of the
 * regexes, and the rest add an unknown field, swap the whole file, cut it short or make random
 * bytes.
 */
using System.Text;
using System.Text.RegularExpressions;
using CsCheck;

namespace Parapet.Playtest.Tests;

/// <summary>Generates what a sound JSON file may turn into, through a failing disk, a careless editor or ill will.</summary>
internal static partial class Damage
{
    private static readonly Gen<string> Number = Gen.OneOf(
        "0", "1", "2", "3", "5", "7", "8", "40", "-1", "-0", "0.5", "1e-40", "1000000", "268435456", "2147483646", "2147483647",
        "-2147483648", "4294967296", "9223372036854775808", "1e38", "1e999", "-1e999");

    private static readonly Gen<string> Text = Gen.OneOf(
        "", "12", "true", "NaN", "-Infinity", "1,5", "0001-01-01", "9999-12-31 23:59:59", "0001-01-01T00:00:00+14:00", "1.2.x",
        "99999999999.0.0", "{0}<size=", @"\ud800", @"\u0000", "../../outside").Select(text => $"\"{text}\"");

    private static readonly Gen<string> List =
        Gen.OneOf("null", "[]", "[null]", "[{}]", "[5,5,4,2]", Repeated("""{"weapon":5}"""));

    /// <summary>
    /// The depths step across 64, the default limit of System.Text.Json. A depth of 2 without lists
    /// gives {"health":{"health":1}}.
    /// </summary>
    private static readonly Gen<string> Nesting = Gen.OneOf(2, 63, 64, 65, 20_000).Select(Gen.Bool, (depth, isList) => isList
        ? new string('[', depth) + new string(']', depth)
        : string.Concat(Enumerable.Repeat("""{"health":""", depth)) + "1" + new string('}', depth));

    private static readonly Gen<string> AnyValue =
        Gen.OneOf(Number, Text, Nesting, Gen.OneOf("null", "true", "[]", "{}", "[null]", "[{}]", """{"weapon":null}"""));

    /// <summary>Most of it still parses, since that is what gets past the reader and into the game.</summary>
    public static Gen<byte[]> To(string sound) => Gen.Frequency(
        (6, Edited(sound, Numbers(), Number, most: 6)),
        (2, Edited(sound, Lists(), List, most: 2)),
        (2, Edited(sound, Texts(), Text, most: 3)),
        (2, Edited(sound, Scalars(), AnyValue, most: 2)),
        (1, AnyValue.Select(value => Bytes($$"""{"unknown":{{value}},{{sound[1..]}}"""))),
        (1, AnyValue.Select(Bytes)),
        (1, Gen.Int[0, sound.Length - 1].Select(length => Bytes(sound[..length]))),
        (1, Gen.Byte.Array[1, 300]));

    /// <summary>
    /// Applies one to most edits in turn, each on the text that the one before it left.
    /// </summary>
    private static Gen<byte[]> Edited(string sound, Regex places, Gen<string> value, int most) =>
        Gen.Select(Gen.Int[0, 99], value).Array[1, most].Select(edits => Bytes(edits.Aggregate(sound, (text, edit) =>
        {
            var found = places.Matches(text);
            // An earlier edit may have removed the last place that matches; the text then stays as
            // it is.
            if (found.Count == 0)
                return text;
            // The remainder maps a draw from 0 to 99 onto the places there are: 7 among 3 places
            // takes index 1.
            var place = found[edit.Item1 % found.Count];
            return text[..place.Index] + edit.Item2 + text[(place.Index + place.Length)..];
        })));

    private static string Repeated(string item) => $"[{string.Join(',', Enumerable.Repeat(item, 9))}]";

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Matches unsigned whole numbers that fill a property or a list entry; the lookarounds keep
    /// the punctuation out of the replacement.
    /// </summary>
    [GeneratedRegex(@"(?<=""\:|[\[,])\d+(?=[,\]}])")]
    private static partial Regex Numbers();

    /// <summary>
    /// The colon in front limits this to values, so property names stay intact.
    /// </summary>
    [GeneratedRegex(@"(?<=""\:)""[^""]*""")]
    private static partial Regex Texts();

    /// <summary>
    /// Finds innermost lists, whose content has no brackets; a list of flat objects is replaced
    /// whole.
    /// </summary>
    [GeneratedRegex(@"\[[^\[\]]*\]")]
    private static partial Regex Lists();

    [GeneratedRegex(@"(?<=""\:)(\d+|true|false|""[^""]*"")")]
    private static partial Regex Scalars();
}
