/*
 * Picks a tool by its first argument and returns that tool's exit code. PictureWindow and ColdPass
 * are matched by pattern and return early; other arguments go to the command-line parser.
 */
using System.CommandLine;
using System.Globalization;
using Mirrowan.Tools;

// Before anything else is loaded, so that it stays the least a program can do.
if (args is [PictureWindow.Verb, var picture])
    return PictureWindow.Show(picture);

// Set ahead of the verbs, so their numbers read alike on every machine.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
if (args is [ColdPass.Verb, var pass, .. var rest])
    return ColdPass.Run(pass, isSoftware: rest is ["--software"]);
var verbs = new RootCommand("Mirrowan's tools. Each ends on one summary line, and fails when it finds a fault.")
{
    LintVerb.Command(),
    ShotsVerb.Command(),
    SoundsVerb.Command(),
    PlayVerb.Command(),
    BalanceVerb.Command(),
    MonkeyVerb.Command(),
    BenchVerb.Command(),
    FirstLaunches.Command(),
    TextsVerb.Command(),
    AvatarServiceVerb.Command(),
};
return verbs.Parse(args).Invoke();
