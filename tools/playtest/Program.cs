/*
 * Runs the playtest command with the process's arguments and returns its exit code.
 */
using Kestrune.App;
using Kestrune.Playtest;

return LaunchOptions.Run(PlaytestCommand.Create(), args);
