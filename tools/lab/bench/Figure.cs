namespace Roundlings.Lab;

/// <summary>A row of the benchmark's table.</summary>
/// <param name="Most">The target.</param>
/// <param name="Basis">The measurements that the value comes from.</param>
internal sealed record Figure(string Name, double Value, double Most, string Unit, string Basis)
{
    public static string Heading => Row("figure", "measured", "at most", "", "from");

    public bool IsMet => Value <= Most;

    public static Figure Ratio(string name, TimeSpan time, TimeSpan yardstick, double most) => new(
        name, time / yardstick, most, "x", $"{time.TotalMilliseconds:0.00} ms / {yardstick.TotalMilliseconds:0.00} ms");

    public override string ToString() =>
        Row(Name, $"{Value:0.00} {Unit}", $"{Most} {Unit}", IsMet ? "ok" : "MISS", Basis);

    private static string Row(string name, string value, string most, string verdict, string basis) =>
        $"{name,-52}{value,10}{most,9}  {verdict,-6}{basis}";
}
