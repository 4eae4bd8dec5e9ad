/*
 * Sets up the native heap before anything else runs, then makes the launcher's result the exit
 * code.
 */
using Homeward.Desktop;
using Homeward.Engine.Drawing.Rasters;

NativeHeap.KeepFewHeaps();
return Launcher.ForDesktop().Run(args);
