/*
 * Reads the command line and hands it to Itinerary.Run, whose result becomes the exit code. A
 * custom parser turns the window's size into a Vector2Int. Leaving out the filters gives an empty
 * array, which filters nothing out.
 */
using System.CommandLine;
using Kerbside.Tours;

var folder = new Argument<string>("DIR") { Description = "Receives the pictures." };
var filters = new Argument<string[]>("FILTER") { Description = "Parts of stops' Class.Method.", Arity = ArgumentArity.ZeroOrMore };
var language = new Option<string>("--language") { Description = "Only this language." };
var size = new Option<Vector2Int>("--size")
{
    Description = "The window in pixels. The screen takes its shape from 9:21 to 3:4, in the middle of one wider or taller.",
    HelpName = "WxH",
    DefaultValueFactory = _ => new(Screen.ReferenceWidth / 2, Screen.ReferenceHeight / 2),
    CustomParser = given =>
    {
        // "540x960" splits into exactly two numbers, while "540", "540x" and "1x2x3" go on to the
        // error. The x has to be lower case.
        if (given.Tokens[0].Value.Split('x') is [var w, var h] && int.TryParse(w, out int width) && int.TryParse(h, out int height))
            return new(width, height);
        given.AddError("A size is written like 540x960.");
        return default;
    },
};

var command = new RootCommand("Plays the game with no window and takes pictures of it.") { folder, filters, language, size };
command.SetAction(given =>
    Itinerary.Run(given.GetRequiredValue(folder), given.GetValue(filters) ?? [], given.GetValue(language), given.GetValue(size)));
return command.Parse(args).Invoke();
