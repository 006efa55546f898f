/*
 * Passes the command line to PlayCommand.Run and returns its result as the process's exit code.
 */
using Harrowmark;

return PlayCommand.Run(args);
