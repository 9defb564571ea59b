using Quenmere.Bench;

var figures = args switch
{
    ["balance"] => Balance.Measure(),
    ["draw"] => Draw.Measure(),
    _ => null,
};

if (figures == null)
{
    Console.Error.WriteLine("usage: ./bench draw | balance");
    return 2;
}

foreach (var figure in figures) Console.WriteLine(figure);
return 0;
