using Kestrune.App;
using Kestrune.Game;
using Kestrune.Playtest;

namespace Kestrune.Play.Tests;

/// <summary>Every scene of every app, as its author would check it before shipping.</summary>
public sealed class SceneTests : RuntimeTest
{
    public static TheoryData<string, string> Scenes
    {
        get
        {
            TheoryData<string, string> all = [];
            // Apps may share a scene list; each scene is built once, in the first app that has it.
            foreach (
                var (app, scene) in Apps
                    .All.SelectMany(app => app.Scenes.Select(scene => (app, scene)))
                    .DistinctBy(pair => pair.scene)
            )
                all.Add(app.Name, scene.Name);
            return all;
        }
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_scene_has_no_set_up_problem_and_no_dangling_reference(string appName, string sceneName)
    {
        var app = Apps.All.Single(app => app.Name == appName);
        var data = Directory.CreateTempSubdirectory("kestrune-");
        try
        {
            using (new GameHost(new(app, app.SceneNamed(sceneName), data.FullName) { Scripted = true }))
            {
                // Past the first frame and the checks that scenes make a little later.
                Run(2);
                var problems = Scene
                    .FindAll<IMURA_CheckEditorError>(includeInactive: true)
                    .SelectMany(checkable => checkable.CheckErrors() ?? [])
                    .Concat(ReferenceCheck.InScene())
                    .Append(Health.Problems)
                    .Where(problem => problem.Length > 0)
                    .Concat(Logged.Where(line => line.Level >= LogLevel.Warning).Select(line => line.Message));
                Assert.Empty(problems);
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
