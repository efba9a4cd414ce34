global using Events.BattlePass.Core;
global using Infrastructure;
global using LevelLogic;
global using Services;
global using Smudge.Engine;
global using Smudge.Engine.Physics;
global using Smudge.Engine.Ui;
global using Vrelix;
