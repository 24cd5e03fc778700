using System.CommandLine;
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
var script = new Argument<string>("script") { Description = $"Commands separated by semicolons: {Script.Usage}." };
var command = new RootCommand("Plays Hangtime from a script, as fast as it will go.") { edition, seed, data, draw, script };
command.SetAction(parsed =>
{
    ConsoleOutput.Attach();
    using var game = new GameDriver(edition.ValueIn(parsed), parsed.GetValue(seed), parsed.GetValue(data), parsed.GetValue(draw));
    bool completed = new Script(game, Console.Out).Run(parsed.GetValue(script)!);
    game.Quit();
    Console.Out.WriteJson(game.Meter.Summarise(game.Errors.Count));
    return completed && game.Errors.Count == 0 ? 0 : 1;
});
return CommandLine.Run(command, args);
