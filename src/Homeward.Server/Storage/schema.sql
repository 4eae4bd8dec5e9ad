-- Times are Unix seconds.

CREATE TABLE IF NOT EXISTS season (
  week INTEGER NOT NULL,                       -- the week being played
  computersPlayedAt INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE IF NOT EXISTS teams (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  name TEXT NOT NULL,
  foldedName TEXT NOT NULL UNIQUE,             -- upper case: SQLite itself folds only ASCII
  description TEXT NOT NULL,
  isOpen INTEGER NOT NULL,
  starsToJoin INTEGER NOT NULL,
  leaderId INTEGER NOT NULL,
  weeklyHelps INTEGER NOT NULL DEFAULT 0,
  foundedAt INTEGER NOT NULL
);

CREATE TABLE IF NOT EXISTS players (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  identity TEXT NOT NULL UNIQUE,               -- "guest:", "social:" or "computer:" and what tells them apart
  name TEXT NOT NULL,
  isComputer INTEGER NOT NULL DEFAULT 0,
  level INTEGER NOT NULL DEFAULT 0,            -- 0 until the game has reported any progress
  totalStars INTEGER NOT NULL DEFAULT 0,
  league INTEGER NOT NULL DEFAULT 1,
  weekStars INTEGER NOT NULL DEFAULT 0,
  scoredAt INTEGER NOT NULL DEFAULT 0,
  teamId INTEGER REFERENCES teams ON DELETE SET NULL,
  joinedAt INTEGER NOT NULL DEFAULT 0,
  askedAt INTEGER NOT NULL DEFAULT 0
);
CREATE INDEX IF NOT EXISTS playersByTeam ON players (teamId);

CREATE TABLE IF NOT EXISTS logins (
  installation TEXT NOT NULL,                  -- SHA-256 of the installation's secret
  playerId INTEGER NOT NULL REFERENCES players,
  PRIMARY KEY (installation, playerId)
);

CREATE TABLE IF NOT EXISTS saves (
  playerId INTEGER PRIMARY KEY REFERENCES players,
  progress TEXT NOT NULL
);

CREATE TABLE IF NOT EXISTS results (           -- of the last week that was closed
  playerId INTEGER PRIMARY KEY REFERENCES players,
  league INTEGER NOT NULL,
  stars INTEGER NOT NULL,
  place INTEGER NOT NULL,
  coins INTEGER NOT NULL,
  winnerId INTEGER NOT NULL,
  isReceived INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE IF NOT EXISTS asks (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  playerId INTEGER NOT NULL UNIQUE REFERENCES players,
  teamId INTEGER NOT NULL REFERENCES teams ON DELETE CASCADE,
  given INTEGER NOT NULL DEFAULT 0,
  sentAt INTEGER NOT NULL
);

CREATE TABLE IF NOT EXISTS hints (             -- outlives its ask until it is claimed
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  askId INTEGER NOT NULL,
  giverId INTEGER NOT NULL REFERENCES players,
  receiverId INTEGER NOT NULL REFERENCES players,
  givenAt INTEGER NOT NULL,
  isClaimed INTEGER NOT NULL DEFAULT 0,
  UNIQUE (askId, giverId)
);
