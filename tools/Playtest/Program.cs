/*
 * Declares the command line, then plays the given script in a GameDriver and ends with a JSON line
 * of the meter's figures. Listing the editions returns before a game is built, and so does a
 * missing script, with exit code 2. Otherwise the exit code is the one quitting gives, or 1 if the
 * script did not complete or errors were counted.
 */
using System.CommandLine;
using Hangtime.Content;
using Hangtime.Desktop;
using Hangtime.Playtest;

var edition = new EditionOption();
var seed = new Option<int>("--seed")
{
    Description = "The same seed and script give the same play.",
    DefaultValueFactory = _ => 1,
};
var data = new Option<string>("--data") { Description = "The data folder. The default is a temporary one." };
var draw = new Option<bool>("--draw") { Description = "Draws every frame at 540 x 960, not only for shots." };
var drawEvery = new Option<int>("--draw-every")
{
    Description = "Draws every so many frames at 540 x 960, which is quicker than --draw for a long session.",
    HelpName = "frames",
};
drawEvery.Validators.Add(result =>
{
    if (result.GetValueOrDefault<int>() < 1)
        result.AddError("--draw-every needs a number of frames from 1.");
});
var watchMemory = new Option<bool>("--watch-memory")
{
    Description = "Prints a line whenever the resident high-water mark rises, with the frame, scene and board it rose in.",
};
var listEditions = new Option<bool>("--list-editions")
{
    Description = "Prints the number of every shipped edition, one a line, and plays nothing.",
};
// Optional to the parser so that --list-editions can stand alone; the action itself checks for a
// script.
var script = new Argument<string>("script")
{
    Description = $"Commands separated by semicolons: {Script.Usage}.",
    Arity = ArgumentArity.ZeroOrOne,
};
var command = new RootCommand("Plays Hangtime from a script, as fast as it will go.") { edition, seed, data, draw, drawEvery, watchMemory, listEditions, script };
command.SetAction(parsed =>
{
    if (parsed.GetValue(listEditions))
    {
        foreach (EditionDefinition shipped in ShippedEditions.All)
            Console.WriteLine((int)shipped.Id);
        return 0;
    }
    if (parsed.GetValue(script) is null)
    {
        Console.Error.WriteLine("playtest: a script is needed, such as \"play 3\".");
        return 2;
    }
    ConsoleOutput.Attach();
    // --draw wins over --draw-every: with both, and 5 for the latter, this is 1. With neither it
    // is 0, a value the validator refuses when typed.
    int framesPerPicture = parsed.GetValue(draw) ? 1 : parsed.GetValue(drawEvery);
    using var game = new GameDriver(edition.ValueIn(parsed), parsed.GetValue(seed), parsed.GetValue(data), framesPerPicture, likeThePlayer: true);
    if (parsed.GetValue(watchMemory))
        game.MemoryWatch = new MemoryWatch(Console.Out);
    bool completed = new Script(game, Console.Out).Run(parsed.GetValue(script)!);
    // Quitting comes before the summary and the exit code, so an error recorded while quitting
    // counts in both.
    int quit = game.Quit();
    Console.Out.WriteJson(game.Meter.Summarise(game.Errors.Count));
    return completed && game.Errors.Count == 0 ? quit : 1;
});
return CommandLine.Run(command, args);
