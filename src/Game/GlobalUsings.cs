global using Smudge.Engine;
global using Smudge.Engine.Ui;
