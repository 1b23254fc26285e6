// The content tool. The desktop project's build runs "bake"; the other commands are for looking at work in progress.
try
{
    // The returned number is the process's exit code: 0 for success, 1 for failed checks or a
    // failed build, 2 for a command that matches no case.
    switch (args)
    {
        case ["bake", var folder]:
            var problems = Bake.Run(ContentSet.BuildAll(), folder);
            // The "origin : error CODE: text" form is one that MSBuild recognises, so each problem
            // shows up as a build error.
            foreach (var problem in problems)
                Console.Error.WriteLine($"content : error CHECK: {problem}");
            return problems.Count == 0 ? 0 : 1;
        case ["preview", var name, var file, .. var switches]:
            File.WriteAllBytes(file, Preview.Render(ContentSet.BuildAll(), name, switches));
            return 0;
        case ["sheets", var folder, .. var only]:
            // Takes a function and not a finished set, which leaves it to ContactSheets when to
            // build the content.
            ContactSheets.Write(() => ContentSet.BuildAll(), folder, only);
            return 0;
        case ["times"]:
            ContentSet.BuildAll((module, took) => Console.WriteLine($"{took.TotalSeconds, 7:0.00} s  {module.Name}"));
            return 0;
        default:
            Console.Error.WriteLine(
                "usage: bake FOLDER | preview SCENE_OR_TEMPLATE FILE.png [SHOWN...] [-HIDDEN...] | sheets FOLDER [SHEET...] | times"
            );
            return 2;
    }
}
catch (AggregateException failures)
{
    // Flatten unwraps nested aggregates so that each real failure is reported, and line endings
    // become spaces to keep a whole stack trace in one error line.
    foreach (var failure in failures.Flatten().InnerExceptions)
        Console.Error.WriteLine($"content : error BAKE: {failure.ToString().ReplaceLineEndings(" ")}");
    return 1;
}
