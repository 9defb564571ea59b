/*
 * Runs the benchmark named on the command line and exits with 0, 1 if a figure is a fault, or 2
 * after the usage.
 */
using Quenmere.Bench;

// "soak 0" falls through to the usage.
var figures = args switch
{
    ["balance"] => Balance.Measure(),
    ["draw"] => Draw.Measure(),
    ["sim"] => Sim.Measure(),
    ["soak"] => Soak.Measure(battles: 200, Soak.Play),
    ["soak", var count] when int.TryParse(count, out int battles) && battles > 0 => Soak.Measure(battles, Soak.Play),
    _ => null,
};

if (figures == null)
{
    Console.Error.WriteLine("usage: ./bench balance | draw | sim | soak [battles]");
    return 2;
}

return Figure.Report([.. figures], Console.Out);
