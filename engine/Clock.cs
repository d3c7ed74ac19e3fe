namespace Roundlings.Engine;
