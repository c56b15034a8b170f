using System.CommandLine;
using System.Text.Json;

namespace Parapet.Playtest;

/// <summary>What a verb found: a table for people, then its figures as one JSON object on the last line.</summary>
internal sealed class Report
{
    private readonly List<string[]> rows = [];
    private readonly OrderedDictionary<string, double> figures = [];
    private readonly List<string> failures = [];

    /// <summary>Gives a command its work; whatever that throws is reported as a failure, after what it had found.</summary>
    public static Command Verb(Command command, Action<ParseResult, Report> work)
    {
        command.SetAction(given =>
        {
            var report = new Report();
            try
            {
                work(given, report);
            }
            catch (Exception exception)
            {
                report.Fail(exception.ToString());
            }

            return report.Print();
        });
        return command;
    }

    /// <summary>Adds a line to the table; the first cell is set to the left and the others to the right.</summary>
    public void Row(params object[] cells) => rows.Add([.. cells.Select(cell => $"{cell}")]);

    /// <summary>Sets a figure of the last line.</summary>
    public void Figure(string name, double value) => figures[name] = Math.Round(value, 2);

    /// <summary>Makes the verb exit with a failure.</summary>
    public void Fail(string reason) => failures.Add(reason);

    private int Print()
    {
        failures.ForEach(Console.Error.WriteLine);
        foreach (var row in rows)
        {
            var cells = row.Select((cell, i) => i == 0 ? cell.PadRight(WidthOf(i)) : cell.PadLeft(WidthOf(i)));
            Console.WriteLine(string.Join("   ", cells).TrimEnd());
        }

        Console.WriteLine(JsonSerializer.Serialize(figures));
        return failures.Count == 0 ? 0 : 1;
    }

    private int WidthOf(int column) => rows.Max(row => column < row.Length ? row[column].Length : 0);
}
