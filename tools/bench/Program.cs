using Ranvesh.Bench;

// In this order: the window's figures include what a first appearance costs, so nothing may have warmed it up.
(string Name, Func<IEnumerable<Figure>> Measure)[] benches =
[
    ("launch", LaunchBench.Measure),
    ("window", WindowBench.Measure),
    ("logic", LogicBench.Measure),
];

var misses = 0;
foreach (
    var figure in benches.Where(bench => args is [] || args.Contains(bench.Name)).SelectMany(bench => bench.Measure())
)
{
    Console.WriteLine(figure);
    misses += figure.IsMet ? 0 : 1;
}
Console.WriteLine($"{misses} targets missed");
return misses == 0 ? 0 : 1;
