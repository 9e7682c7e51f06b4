using System.CommandLine;
using Playtest.Hosting;

var size = new Option<string>("--size") { DefaultValueFactory = _ => "1280x800", Recursive = true };
var language = new Option<string>("--language") { DefaultValueFactory = _ => "en-US" };
var scene = new Argument<string>("SCENE");
var at = new Option<float>("--at");
var output = new Option<string>("--out") { Required = true };
var shot = new Command("shot", "Writes one PNG of a scene.") { scene, at, output, language };
shot.SetAction(given =>
{
    var sides = given.GetRequiredValue(size).Split('x');
    var options = new RunOptions { WindowSize = (int.Parse(sides[0]), int.Parse(sides[1])), Language = given.GetRequiredValue(language) };
    using var run = HeadlessRun.StartIn(given.GetRequiredValue(scene), options);
    run.Wait(given.GetValue(at));
    run.SaveShot(given.GetRequiredValue(output));
});
return new RootCommand("Plays Quorvik Party without a window.") { size, shot }.Parse(args).Invoke();
