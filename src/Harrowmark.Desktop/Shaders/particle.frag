in vec3 corner;
in vec4 particleColor;

out vec4 result;

void main() {
    float inside = max(1.0 - dot(corner.xy, corner.xy), 0.0);
    result = particleColor * min(inside * inside * corner.z, 1.0);
}
