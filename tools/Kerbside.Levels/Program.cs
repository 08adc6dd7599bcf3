// Runs the tool on the console and returns its exit code.
return new Kerbside.Levels.LevelTool(Console.Out, Console.Error).Run(args);
