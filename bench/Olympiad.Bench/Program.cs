using System.Globalization;
using Olympiad.Bench;

int[] sizes = [500, 2000, 8000];
Console.WriteLine("scene           objects  update mean  update p99  display mean  display p99  bytes/frame");
foreach (int size in sizes)
{
    var result = HeadlessRun.Measure(SyntheticScene.Registry(size), SyntheticScene.Name);
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{"synthetic",-15} {size,7}  {result.Update.Mean,8:F3} ms  {result.Update.P99,7:F3} ms  {result.DisplayList.Mean,9:F3} ms  {result.DisplayList.P99,8:F3} ms  {result.BytesPerFrame,11:N0}"));
}
