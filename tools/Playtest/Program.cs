/*
 * Parses the command line and returns the chosen verb's exit code.
 */
using Playtest;

return new Verbs().Root().Parse(args).Invoke();
