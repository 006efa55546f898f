in vec3 corner;
in float stretch;
in vec4 particleColor;

out vec4 result;

void main() {
    // A capsule: the middle share "stretch" of its length is straight, the ends are round.
    float along = max(abs(corner.y) - stretch, 0.0) / (1.0 - stretch);
    float inside = max(1.0 - corner.x * corner.x - along * along, 0.0);
    result = particleColor * min(inside * inside * corner.z, 1.0);
}
