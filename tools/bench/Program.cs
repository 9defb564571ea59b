using Quenmere.Bench;

var figures = args switch
{
    ["balance"] => Balance.Measure(),
    ["draw"] => Draw.Measure(),
    ["sim"] => Sim.Measure(),
    ["soak"] => Soak.Measure(battles: 200),
    ["soak", var count] when int.TryParse(count, out int battles) && battles > 0 => Soak.Measure(battles),
    _ => null,
};

if (figures == null)
{
    Console.Error.WriteLine("usage: ./bench balance | draw | sim | soak [battles]");
    return 2;
}

foreach (var figure in figures) Console.WriteLine(figure);
return 0;
