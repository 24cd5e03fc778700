/*
 * Declares the command line and hands it to CommandLine.Run, whose result is the exit code of the
 * process. Only when parsing succeeds does the action run: it picks the edition, builds the
 * world's options and gives both to WindowHost.Run.
 */
using System.CommandLine;
using System.Globalization;
using Hangtime.Content;
using Hangtime.Desktop;

var editionOption = new EditionOption();
var dataOption = new Option<string>("--data")
{
    Description = "The folder that holds settings.json. The default is a folder for each edition in the user's data folder.",
    HelpName = "folder",
};
var firstPictureOption = new Option<bool>("--time-first-picture")
{
    Description = "Prints the seconds from launch to the first picture in the window, and quits.",
    Hidden = true,
};
var timeFramesOption = new Option<double?>("--time-frames")
{
    Description = "Plays for so many seconds after the first picture, prints what the pictures cost, and quits.",
    HelpName = "seconds",
    Hidden = true,
};
var command = new RootCommand("Hangtime: hold the mouse button, take off, boost, crash, upgrade, fly further.")
{
    editionOption, dataOption, firstPictureOption, timeFramesOption,
};
command.SetAction(parsed =>
{
    EditionDefinition edition = editionOption.ValueIn(parsed);
    // DoNotVerify returns the path even if the folder does not exist yet, as on a fresh account.
    string userData = Environment.GetFolderPath(
        Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
    // A folder given with --data is used as it stands, with no subfolder for the edition.
    var options = new WorldOptions(parsed.GetValue(dataOption) ?? Path.Combine(userData, App.Name, edition.Id.ToString()))
    {
        Seed = Random.Shared.Next(),
        Locale = CultureInfo.CurrentUICulture.Name is { Length: > 0 } locale ? locale : "en-US",
        WarmUp = true,
        ParallelPhysics = true,
    };
    // Attached before the window host starts, so that what the engine logs during the launch is
    // printed too.
    ConsoleOutput.Attach();
    double? timeFrames = parsed.GetValue(timeFramesOption);
    return WindowHost.Run(edition, options, parsed.GetValue(firstPictureOption), timeFrames is { } seconds ? new FrameTiming(seconds) : null);
});
return CommandLine.Run(command, args);
