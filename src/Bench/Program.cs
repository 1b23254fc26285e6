using Quenmoor.Bench;

var benchmarks = typeof(IBenchmark)
    .Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
    .Where(type => args.Length == 0 || args.Any(name => type.Name.Contains(name, StringComparison.OrdinalIgnoreCase)))
    .OrderBy(type => type.Name, StringComparer.Ordinal)
    .ToList();
if (benchmarks.Count == 0)
{
    Log.Error("No benchmark has such a name.");
    return 2;
}

var missed = false;
foreach (var figure in benchmarks.SelectMany(type => ((IBenchmark)Activator.CreateInstance(type)!).Run()))
{
    Console.WriteLine(figure);
    missed |= figure.Missed;
}
return missed ? 1 : 0;
