-- From version 1: what the calls order, filter and count by is kept with the rows or in an index, so that no call reads more
-- rows than it answers with, however many players and teams there are.

-- 1 once the clock alone has closed the week: the week is then the one after it, until the first call sets the week it falls in.
ALTER TABLE season ADD COLUMN awaitsCall INTEGER NOT NULL DEFAULT 0;

-- The sums over a team's members, which the triggers on players keep.
ALTER TABLE teams ADD COLUMN members INTEGER NOT NULL DEFAULT 0;
ALTER TABLE teams ADD COLUMN weekStars INTEGER NOT NULL DEFAULT 0;
ALTER TABLE teams ADD COLUMN totalStars INTEGER NOT NULL DEFAULT 0;
UPDATE teams SET (members, weekStars, totalStars) = (
  SELECT COUNT(*), IFNULL(SUM(players.weekStars), 0), IFNULL(SUM(players.totalStars), 0) FROM players WHERE teamId = teams.id);

CREATE TRIGGER memberAdded AFTER INSERT ON players WHEN NEW.teamId IS NOT NULL BEGIN
  UPDATE teams SET members = members + 1, weekStars = weekStars + NEW.weekStars, totalStars = totalStars + NEW.totalStars
  WHERE id = NEW.teamId;
END;

CREATE TRIGGER memberMoved AFTER UPDATE OF teamId ON players WHEN OLD.teamId IS NOT NEW.teamId BEGIN
  UPDATE teams SET members = members - 1, weekStars = weekStars - OLD.weekStars, totalStars = totalStars - OLD.totalStars
  WHERE id = OLD.teamId;
  UPDATE teams SET members = members + 1, weekStars = weekStars + NEW.weekStars, totalStars = totalStars + NEW.totalStars
  WHERE id = NEW.teamId;
END;

-- Week stars fall to 0 only when the week is closed, which clears the sums of all teams at once.
CREATE TRIGGER memberScored AFTER UPDATE OF weekStars, totalStars ON players
WHEN OLD.teamId IS NEW.teamId AND NEW.teamId IS NOT NULL
  AND (OLD.totalStars <> NEW.totalStars OR (OLD.weekStars <> NEW.weekStars AND NEW.weekStars <> 0))
BEGIN
  UPDATE teams SET weekStars = weekStars + NEW.weekStars - OLD.weekStars, totalStars = totalStars + NEW.totalStars - OLD.totalStars
  WHERE id = NEW.teamId;
END;

CREATE TRIGGER memberRemoved AFTER DELETE ON players WHEN OLD.teamId IS NOT NULL BEGIN
  UPDATE teams SET members = members - 1, weekStars = weekStars - OLD.weekStars, totalStars = totalStars - OLD.totalStars
  WHERE id = OLD.teamId;
END;

-- A league's standings, best first.
CREATE INDEX playersByStanding ON players (league, weekStars DESC, scoredAt) WHERE weekStars > 0;

-- The teams that a player could join, easiest first. The list of open teams holds the same condition.
CREATE INDEX teamsToJoin ON teams (starsToJoin, weekStars DESC) WHERE isOpen AND members > 0 AND members < 30;

-- Folded team names by their runs of three characters, for the search. The rowid orders them as the search lists them: the
-- shortest first and, among names of one length, the oldest team first.
CREATE VIRTUAL TABLE teamNames USING fts5(foldedName, teamId UNINDEXED, tokenize = 'trigram case_sensitive 1');
INSERT INTO teamNames (rowid, foldedName, teamId) SELECT LENGTH(foldedName) * 4294967296 + id, foldedName, id FROM teams;

CREATE TRIGGER teamNamed AFTER INSERT ON teams BEGIN
  INSERT INTO teamNames (rowid, foldedName, teamId) VALUES (LENGTH(NEW.foldedName) * 4294967296 + NEW.id, NEW.foldedName, NEW.id);
END;

CREATE TRIGGER teamRenamed AFTER UPDATE OF foldedName ON teams BEGIN
  DELETE FROM teamNames WHERE rowid = LENGTH(OLD.foldedName) * 4294967296 + OLD.id;
  INSERT INTO teamNames (rowid, foldedName, teamId) VALUES (LENGTH(NEW.foldedName) * 4294967296 + NEW.id, NEW.foldedName, NEW.id);
END;

CREATE TRIGGER teamEnded AFTER DELETE ON teams BEGIN
  DELETE FROM teamNames WHERE rowid = LENGTH(OLD.foldedName) * 4294967296 + OLD.id;
END;

CREATE INDEX asksByTeam ON asks (teamId);
CREATE INDEX hintsWaiting ON hints (receiverId) WHERE NOT isClaimed;
