@echo off
rem Builds the game and starts it. See play --help.
dotnet build "%~dp0src\desktop" --nologo -v quiet -clp:ErrorsOnly;NoSummary || exit /b 1
dotnet "%~dp0artifacts\bin\LadleLane.Desktop\debug\ladle-lane.dll" %*
