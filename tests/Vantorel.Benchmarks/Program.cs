// Runs the scenes that the arguments pick by name or group, or all of them if none is picked, and
// reports each figure. The words are checked before the window opens, so a mistyped one ends the
// run at once. The exit code tells whether a target was missed.
const int AllMet = 0;
const int SomeMissed = 1;
const int BadArguments = 2;
const string MarkdownSwitch = "--markdown";

// Of several such switches the last one counts; without any the value is null.
StartUp.Download = args.LastOrDefault(arg => arg.StartsWith(StartUp.ProgramSwitch, StringComparison.Ordinal))?[
    StartUp.ProgramSwitch.Length..
];
var wanted = args.Where(arg =>
        arg != MarkdownSwitch && !arg.StartsWith(StartUp.ProgramSwitch, StringComparison.Ordinal)
    )
    .ToList();
if (wanted.Find(word => !Programme.Scenes.Any(scene => scene.AnswersTo(word))) is { } unknown)
{
    Console.Error.WriteLine($"There is no scene \"{unknown}\". Choose from: {string.Join(' ', Programme.Words)}");
    return BadArguments;
}

using var bench = new Bench();
var report = new Report(isMarkdown: args.Contains(MarkdownSwitch));
report.Begin(Machine.Describe(bench.Rasteriser));
foreach (var scene in Programme.Scenes.Where(scene => wanted.Count == 0 || wanted.Exists(scene.AnswersTo)))
{
    foreach (var figure in scene.Run(bench))
        report.Add(scene.Name, figure);
}
report.End();
return report.Missed == 0 ? AllMet : SomeMissed;
