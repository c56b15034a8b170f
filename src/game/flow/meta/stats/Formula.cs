using System.Globalization;
using NCalc;

namespace QuillmarTools.Gradewright;

/// <summary>Evaluates arithmetic over named parameters, with "^" as the power operator.</summary>
internal static class Formula
{
    /// <summary>The formula's value, or 0 when it cannot be parsed or has no finite value.</summary>
    public static double Evaluate(string formula, Func<string, double?> parameter)
    {
        try
        {
            // To the parser "^" is an exclusive or.
            var expression = new Expression(formula.Replace("^", "**"), CultureInfo.InvariantCulture);
            foreach (var name in expression.GetParameterNames())
            {
                if (parameter(name) is { } known)
                    expression.Parameters[name] = known;
            }

            var value = Convert.ToDouble(expression.Evaluate(), CultureInfo.InvariantCulture);
            return double.IsFinite(value) ? value : 0;
        }
        catch (Exception)
        {
            return 0;
        }
    }
}
