/*
 * Hands the play command to Run and exits with its result.
 */
using Kestrune.App;

return LaunchOptions.Run(PlayCommand.Create(), args);
